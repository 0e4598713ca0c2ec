using System.Text;

namespace Quorvel.Engine.Formulas;

/// <summary>
/// Splits a text into styled prose and formulas, in one pass. Only what is plainly markup counts as such:
/// stray braces, underscores, dollar signs and unknown commands stay as they were written.
/// </summary>
internal sealed partial class ProseParser
{
    private const string ColorEndTag = "</color>";

    private readonly SourceReader reader;
    private readonly List<ProseRun> runs = [];
    private readonly StringBuilder pending = new();
    private readonly Stack<Scope> scopes = [];
    private TextStyle style;
    private int link;
    private int linkCount;

    /// <summary>The number of the last equation so far: a text numbers its equations on, as a book's chapter does.</summary>
    private int equations;

    private ProseParser(string markup)
    {
        reader = new SourceReader(markup);
        scopes.Push(new Scope(Closer: null, Outer: default, Inner: default, OuterLink: 0));
    }

    public static List<ProseRun> Parse(string markup)
    {
        var parser = new ProseParser(markup);
        while (!parser.reader.AtEnd)
            parser.ReadNext();
        parser.EndRun();
        return parser.runs;
    }

    private void ReadNext()
    {
        var start = reader.Position;
        if (ReadMarkup())
            return;

        reader.Position = start + 1;
        AddCharacter(reader.Source[start]);
    }

    private bool ReadMarkup() =>
        reader.Current switch
        {
            '$' => ReadDollarFormula(),
            '\\' => ReadCommand(),
            '{' => ReadOpeningBrace(),
            '}' => CloseScope("}"),
            '<' => CloseScope(ColorEndTag) || ReadColorTag(),
            '^' or '_' => ReadScript(),
            _ => false,
        };

    private void AddCharacter(char character)
    {
        // Drawn by us, so that the sign does not depend on the fonts of the machine.
        if (Signs.Has(character) && !Fonts.Get().HasGlyph(character))
        {
            AddFormula(character.ToString(), new MathNode.Symbol(character.ToString()));
            return;
        }

        pending.Append(character);
        if (character == '\n')
            Restyle(scopes.Peek().Inner);
    }

    private bool ReadDollarFormula()
    {
        if (reader.Sees("$$"))
            return ReadEnclosedFormula("$$", isDisplay: true) || Add(reader.Read(2));

        var closer = DollarSigns.FindCloser(reader.Source, reader.Position);
        return closer >= 0 && ReadFormula(closer, delimiterLength: 1, isDisplay: false);
    }

    private bool ReadEnclosedFormula(string closing, bool isDisplay)
    {
        var start = reader.Position + closing.Length;
        var closer = reader.Source.IndexOf(closing, start, StringComparison.Ordinal);
        return closer > start && ReadFormula(closer, closing.Length, isDisplay);
    }

    private bool ReadFormula(int closer, int delimiterLength, bool isDisplay)
    {
        var written = reader.Read(closer + delimiterLength - reader.Position);
        var source = written[delimiterLength..^delimiterLength].Trim();
        if (MathParser.Parse(source, ref equations) is not { } formula)
            AddUnreadable(written, source);
        else if (isDisplay)
            AddDisplayFormula(source, formula);
        else
            AddFormula(source, formula);
        return true;
    }

    /// <summary>
    /// Shows a formula that cannot be read as it was written, in the colour of errors. It stays prose, so that
    /// a long one still wraps.
    /// </summary>
    private void AddUnreadable(string written, string source)
    {
        FormulaProblems.Report("A broken group, environment or definition", source);
        EndRun();
        runs.Add(
            new ProseRun(
                written,
                style with
                {
                    Color = FormulaLabel.ErrorColor.ToSkia(),
                },
                link,
                IsUnreadable: true
            )
        );
    }

    private void AddFormula(string source, MathNode formula, bool isDisplay = false)
    {
        EndRun();
        if (source.Length > 0)
            runs.Add(new ProseRun(source.ReplaceLineEndings(" "), style, link, formula, isDisplay));
    }

    /// <summary>Gives a formula a line of its own, which it shares only with the punctuation after it.</summary>
    private void AddDisplayFormula(string source, MathNode formula)
    {
        EndRun();
        if (runs is [.., var last] && !last.Text.TrimEnd(' ').EndsWith('\n'))
            pending.Append('\n');
        AddFormula(source, formula, isDisplay: true);

        if (reader.Current is '.' or ',' or ';' or '?')
            pending.Append(reader.Read(1));
        while (reader.Current is ' ' or '\r')
            reader.Position++;
        if (!reader.AtEnd && reader.Current != '\n')
            pending.Append('\n');
    }

    /// <summary>Braces are a group when they open with a change of style; else they are shown, and still pair up.</summary>
    private bool ReadOpeningBrace()
    {
        var start = ++reader.Position;
        var isGroup = reader.Current == '\\' && StyleAfter(reader.ReadCommand()) is not null;
        reader.Position = start;
        scopes.Push(new Scope("}", style, style, link, IsShown: !isGroup));
        if (!isGroup)
            pending.Append('{');
        return true;
    }

    private bool ReadScript()
    {
        var position = style.Script ?? ScriptPosition.Baseline;
        var script = reader.Current == '^' ? position.Superscript : position.Subscript;
        reader.Position++;
        return reader.Accept('{') && OpenScope("}", style with { Script = script });
    }

    // Texts meant for either kind of label are coloured with this tag, so it is the one tag read here.
    private bool ReadColorTag()
    {
        var rest = reader.Source.AsSpan(reader.Position);
        if (!reader.Sees("<color=") || MarkupTag.Read(rest) is not { Value: { } value } tag)
            return false;

        reader.Position += tag.Length;
        return MarkupValues.Shade(value) is { } color && OpenScope(ColorEndTag, style with { Color = color });
    }

    private bool OpenScope(string closer, TextStyle inner)
    {
        scopes.Push(new Scope(closer, style, inner, link));
        Restyle(inner);
        return true;
    }

    private bool CloseScope(string closer)
    {
        // A shown brace that was never closed must not keep a tag around it open.
        while (closer == ColorEndTag && scopes.Peek().IsShown && reader.Sees(closer))
            scopes.Pop();
        if (scopes.Peek().Closer != closer || !reader.Sees(closer))
            return false;

        var scope = scopes.Pop();
        reader.Position += closer.Length;
        if (scope.IsShown)
            pending.Append(closer);
        Restyle(scope.Outer, scope.OuterLink);
        return true;
    }

    private void Restyle(TextStyle next, int? nextLink = null)
    {
        if (next != style || (nextLink ?? link) != link)
            EndRun();
        (style, link) = (next, nextLink ?? link);
    }

    private void EndRun()
    {
        if (pending.Length > 0)
            runs.Add(new ProseRun(pending.ToString(), style, link));
        pending.Clear();
    }

    /// <summary>An open group or tag: the style to go back to at its end, and that which its lines start in.</summary>
    private sealed record Scope(
        string? Closer,
        TextStyle Outer,
        TextStyle Inner,
        int OuterLink,
        bool IsShown = false
    );
}
