using SkiaSharp;

namespace Quorvel.Engine.Formulas;

internal sealed partial class ProseParser
{
    private const string MathEnd = @"\gbook";
    private const string Escapable = "_$%&#{}";

    private static readonly SKColor FrameTint = new(0x33808080);

    /// <summary>A failed attempt may have read to the end of the text, so it is not repeated.</summary>
    private bool bareFormulaFailed;

    private bool ReadCommand()
    {
        if (reader.Peek(1) is '(' or '[')
            return reader.Peek(1) == '('
                ? ReadEnclosedFormula(@"\)", false)
                : ReadEnclosedFormula(@"\]", true);

        var start = reader.Position;
        var name = reader.ReadCommand();
        return name switch
        {
            "\\" => ReadLineBreak(),
            [var sign] => Escapable.Contains(sign) && Add(name),
            "link" or "ulink" => ReadLink(isUnderlined: name == "ulink"),
            "math" => ReadMathSwitch(),
            "frac" or "dfrac" or "binom" or "sqrt" => ReadBareFormula(start),
            "TeX" or "LaTeX" => AddBareFormula(@"\" + name, MathParser.Parse($@"\text{{\{name}}}")),
            _ => StyleAfter(name) is { } next ? ApplyStyle(next) : ReadSymbol(name),
        };
    }

    private bool Add(string text)
    {
        foreach (var character in text)
            AddCharacter(character);
        return true;
    }

    // Inside a word, as in a path or a string of code, two backslashes are just that.
    private bool ReadLineBreak() => Add(reader.Accept(' ') || reader.Accept('\n') ? "\n" : @"\\");

    private bool ReadSymbol(string name) =>
        MathSymbols.Named(name) switch
        {
            MathNode.Symbol symbol => Add(symbol.Text),
            MathNode.Space space => Add(new string('\u2003', (int)space.Ems)),
            _ => false,
        };

    private bool ReadLink(bool isUnderlined)
    {
        reader.ReadOption();
        if (!reader.Accept('{'))
            return false;

        OpenScope("}", style with { Underline = style.Underline || isUnderlined });
        Restyle(style, ++linkCount);
        return true;
    }

    /// <summary>Reads a formula that runs up to the return to the text font, or to the end.</summary>
    private bool ReadMathSwitch()
    {
        if (reader.Current == '{')
            return ReadBareFormula(reader.Position);
        if (bareFormulaFailed)
            return false;

        var end = reader.Source.IndexOf(MathEnd, reader.Position, StringComparison.Ordinal);
        var source = reader.Read((end < 0 ? reader.Source.Length : end) - reader.Position).Trim();
        reader.AcceptCommand(MathEnd[1..]);
        return AddBareFormula(source, MathParser.Parse(source, ref equations));
    }

    /// <summary>Reads a fraction, root or group that stands in prose without dollar signs.</summary>
    private bool ReadBareFormula(int start)
    {
        if (bareFormulaFailed || reader.Current is not ('{' or '['))
            return false;

        reader.Position = start;
        var formula = MathParser.ParseItem(reader);
        return AddBareFormula(reader.Source[start..reader.Position], formula);
    }

    private bool AddBareFormula(string source, MathNode? formula)
    {
        if (formula is not null)
            AddFormula(source, formula);
        bareFormulaFailed = formula is null;
        return !bareFormulaFailed;
    }

    /// <summary>Applies a style to the group that follows or, without one, to the rest of the line.</summary>
    private bool ApplyStyle(TextStyle next)
    {
        if (reader.Accept('{'))
            return OpenScope("}", next);

        // One blank only ends the command's name.
        if (char.IsAsciiLetter(reader.Peek(-1)))
            reader.Accept(' ');
        Restyle(next);
        return true;
    }

    /// <summary>Reads the options of a style command. Null for any other command, or for a bad option.</summary>
    private TextStyle? StyleAfter(string command) =>
        command switch
        {
            "color" or "textcolor" or "mclr" => StyleOptions.ReadColor(reader) is { } color
                ? style with
                {
                    Color = color,
                }
                : null,
            "size" => StyleOptions.ReadSize(reader) is { } size ? style with { Size = size } : null,
            "style" => WithEmphasis(reader.ReadOption() ?? "bi"),
            "textbf" or "bf" => style with { Bold = true },
            "textit" or "emph" or "it" => style with { Italic = true },
            "underline" or "under" => style with { Underline = true },
            "hnot" => style with { Strike = true },
            "border" => SkippingOption(style with { Mark = FrameTint }),
            "text" or "cmtt" or "hold" => SkippingOption(style),
            _ => StyleOptions.Weight(command) is { } weight ? style with { Weight = weight } : null,
        };

    private TextStyle WithEmphasis(string letters) =>
        style with
        {
            Bold = style.Bold || letters.Contains('b'),
            Italic = style.Italic || letters.Contains('i'),
        };

    private TextStyle SkippingOption(TextStyle next)
    {
        reader.ReadOption();
        return next;
    }
}
