namespace Quorvel.Engine.Formulas;

/// <summary>
/// Prose with formulas, parsed once. It is set as ordinary styled text in which an inset covers the source of
/// each formula, so that it wraps, aligns and draws exactly as any other text does.
/// </summary>
internal sealed class FormulaText
{
    /// <summary>Room left after a formula that fills its line, in ems, for the punctuation that follows it.</summary>
    private const float PunctuationRoom = 0.55f;

    /// <summary>The blank above and below a formula that has a line of its own, in ems.</summary>
    private const float DisplayMargin = 0.3f;

    private readonly List<ProseRun> runs;
    private readonly Atom[]?[] formulas;
    private readonly TextFont font;
    private readonly string text;
    private readonly TextLink[] links;

    public FormulaText(string markup, TextFont font)
    {
        this.font = font;
        runs = ProseParser.Parse(markup);
        text = string.Concat(runs.Select(run => run.Text));
        formulas = [.. runs.Select(Typeset)];
        links = [.. FindLinks()];
        var widest = formulas.Max(atoms => atoms?.Sum(atom => atom.SpaceBefore + atom.Box.Width));
        WidestFormula = widest is { } width ? width + PunctuationRoom * font.Size : 0;
        HasUnreadable = runs.Exists(run => run.IsUnreadable);
        HasTags = runs.Zip(formulas)
            .Any(pair => pair.First.IsDisplay && pair.Second?.Any(atom => atom.Box is TaggedBox) == true);
    }

    /// <summary>The narrowest line that no formula has to break or shrink for.</summary>
    public float WidestFormula { get; }

    /// <summary>Whether a formula could not be read, and is shown as written in the colour of errors of the moment.</summary>
    public bool HasUnreadable { get; }

    /// <summary>Whether a formula that stands apart has numbered equations, which go to the right end of its line.</summary>
    public bool HasTags { get; }

    /// <summary>The text for lines of a width, which may be infinite. Its characters are the same for all.</summary>
    public StyledText Compose(float lineWidth)
    {
        List<StyleSpan> spans = [];
        var start = 0;
        for (var i = 0; i < runs.Count; start += runs[i++].Text.Length)
        {
            var end = start + runs[i].Text.Length;
            if (formulas[i] is not { } atoms)
            {
                spans.Add(new StyleSpan(end, runs[i].Style));
                continue;
            }

            var reserved =
                end < text.Length && !char.IsWhiteSpace(text[end]) ? PunctuationRoom * font.Size : 0;
            var pieces = Pieces(runs[i], atoms, lineWidth - reserved);

            // Every piece came from one character at least, so each can have a share of the source.
            for (var piece = 0; piece < pieces.Count; piece++)
            {
                var pieceEnd = start + (int)((long)(end - start) * (piece + 1) / pieces.Count);
                var inset = runs[i].IsDisplay ? SetApart(pieces[piece]) : pieces[piece];
                spans.Add(new StyleSpan(pieceEnd, runs[i].Style with { Inset = inset }));
            }
        }
        return spans.Count == 0 ? StyledText.Plain("") : new StyledText(text, [.. spans], links);
    }

    /// <summary>
    /// The pieces of a formula for a line. Numbered equations that stand apart and fit have their numbers moved
    /// out to the line's right end, as a page has them at its margin.
    /// </summary>
    private static List<MathBox> Pieces(ProseRun run, Atom[] atoms, float width) =>
        run.IsDisplay
        && float.IsFinite(width)
        && TaggedBox.Gather(atoms) is { } tagged
        && tagged.Width <= width
            ? [tagged.Spread(width)]
            : FormulaBreaker.Break(atoms, width);

    private GroupBox SetApart(MathBox box) =>
        new(box.Width, new PlacedBox(box))
        {
            Ascent = box.Ascent + DisplayMargin * font.Size,
            Descent = box.Descent + DisplayMargin * font.Size,
        };

    private Atom[]? Typeset(ProseRun run)
    {
        if (run.Formula is null)
            return null;

        var around = new SpanFont(run.Style, font);
        var level = run.IsDisplay ? MathLevel.Display : MathLevel.Text;
        return Typesetter.SetAtoms(run.Formula, new MathStyle(font.Size, around.Size, around.Weight, level));
    }

    /// <summary>A link's id is the text that it shows.</summary>
    private IEnumerable<TextLink> FindLinks()
    {
        var (start, end) = (0, 0);
        for (var i = 0; i < runs.Count; i++)
        {
            end += runs[i].Text.Length;
            if (i + 1 < runs.Count && runs[i + 1].Link == runs[i].Link)
                continue;
            if (runs[i].Link != 0)
                yield return new TextLink(text[start..end], start, end - start);
            start = end;
        }
    }
}
