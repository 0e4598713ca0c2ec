using System.Text;
using static Quorvel.Engine.Formulas.MathNode;

namespace Quorvel.Engine.Formulas;

/// <summary>Text inside mathematics: its boxes, its switches of face and size, and the commands it shares with mathematics.</summary>
internal sealed partial class MathParser
{
    /// <summary>The size of small capitals beside the capitals of the text.</summary>
    private const float SmallCapitalSize = 0.8f;

    /// <summary>The family of the text being read, which a command such as \\textrm or \\tt sets for its group.</summary>
    private TextFamily family;

    /// <summary>
    /// The commands whose arguments are text, which mean the same in mathematics and in text. Commands that take
    /// mathematics, such as \\underline or \\phantom, have text forms of their own in <see cref="ReadTextOnly"/>.
    /// </summary>
    private MathNode? ReadTextCommand(string name) =>
        name switch
        {
            "text" or "mbox" or "hbox" => ReadWords(),
            "textnormal" => InFamily(TextFamily.Normal, Upright(TextWeight.Regular)),
            "textrm" => InFamily(TextFamily.Serif),
            "textsf" => InFamily(TextFamily.Normal),
            "texttt" => InFamily(TextFamily.Code),
            "textup" => Slanted(false, ReadWords()),
            "textmd" => Weighted(TextWeight.Regular, ReadWords()),
            "textbf" => Weighted(TextWeight.Bold, ReadWords()),
            "textit" or "textsl" => Slanted(true, ReadWords()),
            "emph" => Emphasised(ReadWords()),
            "textsc" => SmallCapitals(ReadWords()),
            "fbox" or "framebox" => SkippingOptions(() => new Ornamented(Ornament.Frame, ReadWords())),
            "colorbox" => StyleOptions.ReadColor(reader) is { } ground
                ? new Backed(ReadWords(), ground, null)
                : Fail(),
            "fcolorbox" => ReadFramedBox(),
            "raisebox" => ReadRaisedBox(),
            "TeX" => TexLogo(),
            "LaTeX" => new Row([new Words("L"), new Space(-0.36f), RaisedA(), new Space(-0.15f), TexLogo()]),
            _ => null,
        };

    /// <summary>The text forms of commands that in mathematics take mathematics.</summary>
    private MathNode? ReadTextOnly(string name) =>
        name switch
        {
            "underline" => new Ornamented(Ornament.Underline, ReadWords()),
            "sout" => new Ornamented(Ornament.StrikeOut, ReadWords()),
            "phantom" => new Reshaped(ReadWords(), Draws: false),
            "hphantom" => new Reshaped(ReadWords(), Draws: false, HasAscent: false, HasDescent: false),
            "vphantom" => new Reshaped(ReadWords(), Draws: false, HasWidth: false),
            "hspace" or "hskip" or "kern" => ReadSpace() is Space space
                ? space with
                {
                    InTextEms = false,
                }
                : Fail(),
            "textcolor" => StyleOptions.ReadColor(reader) is { } color
                ? new Styled(style => style with { Color = color }, ReadWords())
                : Fail(),
            _ => ReadTextCommand(name),
        };

    /// <summary>
    /// An old switch of face or size inside text, which holds to the end of its group: the family it sets, if
    /// any, and the change it makes to the rest. Null for any other command. The two-letter switches start
    /// from the normal shape and weight, as they always have.
    /// </summary>
    private (TextFamily? Family, Func<MathNode, MathNode> Change)? TextSwitch(string name) =>
        name switch
        {
            "rm" => (TextFamily.Serif, Upright(TextWeight.Regular)),
            "sf" => (TextFamily.Normal, Upright(TextWeight.Regular)),
            "tt" => (TextFamily.Code, Upright(TextWeight.Regular)),
            "normalfont" => (TextFamily.Normal, Upright(TextWeight.Regular)),
            "rmfamily" => (TextFamily.Serif, Unchanged),
            "sffamily" => (TextFamily.Normal, Unchanged),
            "ttfamily" => (TextFamily.Code, Unchanged),
            "it" or "sl" => (TextFamily.Normal, Italic(TextWeight.Regular)),
            "bf" => (TextFamily.Normal, Upright(TextWeight.Bold)),
            "itshape" or "slshape" => (null, body => Slanted(true, body)),
            "upshape" => (null, body => Slanted(false, body)),
            "bfseries" => (null, body => Weighted(TextWeight.Bold, body)),
            "mdseries" => (null, body => Weighted(TextWeight.Regular, body)),
            "em" => (null, Emphasised),
            "color" => StyleOptions.ReadColor(reader) is { } color
                ? (null, body => new Styled(style => style with { Color = color }, body))
                : null,
            _ when SizeNamed(name) is { } factor => (
                null,
                body => new Styled(style => style with { Size = factor * style.LabelSize }, body)
            ),
            _ => null,
        };

    private static MathNode Unchanged(MathNode body) => body;

    private MathNode InFamily(TextFamily next, Func<MathNode, MathNode>? change = null)
    {
        var outer = family;
        family = next;
        var body = ReadWords();
        family = outer;
        return change is null ? body : change(body);
    }

    private static Func<MathNode, MathNode> Upright(TextWeight weight) =>
        body => new Styled(style => style with { IsItalic = false, Weight = weight }, body);

    private static Func<MathNode, MathNode> Italic(TextWeight weight) =>
        body => new Styled(style => style with { IsItalic = true, Weight = weight }, body);

    /// <summary>
    /// Small capitals, as the face has none: small letters become capitals of a smaller size, and the capitals
    /// stay as they are.
    /// </summary>
    private static MathNode SmallCapitals(MathNode body) =>
        body switch
        {
            Words words => new Row([.. SmallCapitalRuns(words)]),
            Row row => new Row([.. row.Items.Select(SmallCapitals)]),
            Styled styled => styled with { Body = SmallCapitals(styled.Body) },
            _ => body,
        };

    private static IEnumerable<MathNode> SmallCapitalRuns(Words words)
    {
        var text = words.Text;
        for (var start = 0; start < text.Length; )
        {
            var isSmall = char.IsLower(text[start]);
            var end = start;
            while (end < text.Length && char.IsLower(text[end]) == isSmall)
                end++;
            var run = words with { Text = isSmall ? text[start..end].ToUpperInvariant() : text[start..end] };
            yield return isSmall
                ? new Styled(style => style with { Size = SmallCapitalSize * style.Size }, run)
                : run;
            start = end;
        }
    }

    /// <summary>Emphasis slants upright text, and sets slanted text upright.</summary>
    private static Styled Emphasised(MathNode body) =>
        new(style => style with { IsItalic = style.IsItalic != true }, body);

    /// <summary>
    /// Reads a text argument: a group in braces, with its accents, dashes and quotes, groups and switches
    /// nested in it, and mathematics in dollar signs again; or, as TeX reads an argument, one character or command.
    /// </summary>
    private MathNode ReadWords()
    {
        reader.SkipSpaces();
        if (reader.Accept('{'))
            return ReadText(closes: true);
        if (AtRowEnd('}') || AtScript || reader.Current == '$')
            return Fail();
        var text = new StringBuilder();
        if (reader.Current != '\\')
            return WordsOf(text.Append(reader.ReadCharacter()));
        var node = ReadCommandInText(text);
        return text.Length > 0 ? WordsOf(text) : node;
    }

    /// <summary>
    /// Reads text up to the brace that closes its group, which it takes only if asked: a switch reads the
    /// rest of its group, and leaves the brace to the group. Spaces run together, as TeX has them.
    /// </summary>
    private MathNode ReadText(bool closes)
    {
        List<MathNode> parts = [];
        var text = new StringBuilder();
        while (!reader.AtEnd)
        {
            if (reader.Current == '}')
            {
                Flush();
                if (closes)
                    reader.Position++;
                return parts is [var only] ? only : new Row(parts);
            }
            if (reader.Accept('{'))
                Add(Nested(() => ReadText(closes: true)));
            else if (reader.Current == '$')
                Add(ReadMathInText());
            else if (reader.Current == '\\')
                ReadCommandOrSwitch();
            else if (char.IsWhiteSpace(reader.Current))
            {
                reader.SkipSpaces();
                text.Append(' ');
            }
            else
                text.Append(reader.ReadCharacter());
        }
        return Fail();

        void ReadCommandOrSwitch()
        {
            var start = reader.Position;
            var name = reader.ReadCommand();
            if (TextSwitch(name) is var (next, change))
            {
                SkipSpacesAfter(name);
                Flush();
                var outer = family;
                family = next ?? family;
                Add(Nested(() => change(ReadText(closes: false))));
                family = outer;
                return;
            }
            reader.Position = start;
            Add(Nested(() => ReadCommandInText(text)));
        }

        void Add(MathNode part)
        {
            if (part == Empty)
                return;
            Flush();
            parts.Add(part);
        }

        void Flush()
        {
            if (text.Length > 0)
                parts.Add(WordsOf(text));
            text.Clear();
        }
    }

    /// <summary>Words of the family being read; code keeps its hyphens and quotes as they were typed.</summary>
    private Words WordsOf(StringBuilder text) =>
        new(family == TextFamily.Code ? text.ToString() : TextTypography.Apply(text.ToString()), family);

    /// <summary>A command's name of letters ends at the spaces after it, which are dropped, as in TeX.</summary>
    private void SkipSpacesAfter(string name)
    {
        if (char.IsAsciiLetter(name[0]))
            reader.SkipSpaces();
    }

    /// <summary>
    /// Mathematics inside text is a formula of its own, spaced apart from the words, and goes back to the
    /// manner of mathematics whatever the text's slant.
    /// </summary>
    private MathNode ReadMathInText()
    {
        reader.Position++;
        var formula = Nested(() => ReadRow('$'));
        return reader.Accept('$')
            ? new Classed(AtomKind.Ordinary, new Styled(style => style with { IsItalic = null }, formula))
            : Fail();
    }

    /// <summary>Reads a command inside text. What it adds to the running text goes there; what stands apart is returned.</summary>
    private MathNode ReadCommandInText(StringBuilder text)
    {
        var name = reader.ReadCommand();
        if (TextTypography.Accent(name) is { } accent)
        {
            text.Append(TextTypography.Accented(ReadAccentBase(), accent));
            return Empty;
        }
        SkipSpacesAfter(name);
        if ((TextTypography.Letter(name) ?? (MathSymbols.Named(name) as Symbol)?.Text) is { } letter)
        {
            text.Append(letter);
            return Empty;
        }
        if (name is " " or "\\" or "newline")
        {
            text.Append(' ');
            return Empty;
        }
        // Text in a script is set small, and so are its spaces, which are of its own ems.
        return ReadTextOnly(name)
            ?? (
                MathSymbols.Named(name) is Space space
                    ? space with
                    {
                        InTextEms = false,
                    }
                    : Unknown("\\" + name)
            );
    }

    /// <summary>The letter under a text accent: one character, or a group such as {e} or {\\i}.</summary>
    private string ReadAccentBase()
    {
        reader.SkipSpaces();
        var isGroup = reader.Accept('{');
        reader.SkipSpaces();
        var letter =
            reader.Current == '\\' ? TextTypography.Letter(reader.ReadCommand()) ?? ""
            : reader.AtEnd || reader.Current == '}' ? ""
            : reader.ReadCharacter();
        if (isGroup && !reader.Accept('}'))
            Fail();
        return letter;
    }

    /// <summary>
    /// The name of an operator, which is mathematics: typed spaces are dropped, and a space that the author
    /// asked for, as in "arg\,max", stays as the one space that the name is set with. An unknown command in
    /// the name stands after it, marked, as it would anywhere else.
    /// </summary>
    private MathNode ReadOperatorName(bool? stacksLimits)
    {
        var name = ReadWords();
        var items = name is Row row ? row.Items : [name];
        var named = new Operator(string.Concat(items.Select(PlainText)), StacksLimits: stacksLimits);
        return items.OfType<Unreadable>().ToList() is [_, ..] unknown ? new Row([named, .. unknown]) : named;
    }

    private static string PlainText(MathNode item) =>
        item switch
        {
            Words words => words.Text.Replace(" ", ""),
            Space => " ",
            _ => "",
        };

    /// <summary>Reads \\verb's text, up to the character that it began with, as it stands; \\verb* shows its spaces.</summary>
    private MathNode ReadVerbatim()
    {
        var showsSpaces = reader.Accept('*');
        if (reader.AtEnd)
            return Fail();
        var fence = reader.ReadCharacter();
        var end = reader.Source.IndexOf(fence, reader.Position, StringComparison.Ordinal);
        if (end < 0)
            return Fail();
        var text = reader.Read(end - reader.Position);
        reader.Position += fence.Length;
        return new Words(showsSpaces ? text.Replace(' ', '␣') : text, TextFamily.Code);
    }

    /// <summary>Reads what follows a command's options in brackets, which are passed over.</summary>
    private MathNode SkippingOptions(Func<MathNode> read)
    {
        reader.SkipSpaces();
        while (reader.ReadOption() is not null)
            reader.SkipSpaces();
        return read();
    }

    private MathNode ReadRaisedBox()
    {
        if (StyleOptions.Ems(ReadName()) is not { } ems)
            return Fail();
        reader.SkipSpaces();
        reader.ReadOption();
        reader.ReadOption();
        return new Raised(ems, ReadWords());
    }

    private MathNode ReadFramedBox() =>
        (StyleOptions.ReadColor(reader), StyleOptions.ReadColor(reader)) is ({ } frame, { } ground)
            ? new Backed(ReadWords(), ground, frame)
            : Fail();

    private static Row TexLogo() =>
        new([
            new Words("T"),
            new Space(-0.1667f),
            new Raised(-0.215f, new Words("E")),
            new Space(-0.125f),
            new Words("X"),
        ]);

    private static Raised RaisedA() => new(0.21f, AtLevel(MathLevel.Script, new Words("A")));
}
