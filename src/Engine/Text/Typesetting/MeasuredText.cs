/*
 * Turns styled text into one cell per UTF-16 unit, with the glyphs of all cells in one shared list
 * that each cell points into. The constructor's passes depend on their order: Classify sets spans,
 * kinds and faces, AssignLevels reads the kinds, Measure shapes runs of equal face, span and
 * level, and AddSpacing turns the finished widths into advances. Nothing changes the cells or
 * glyphs after that, so line breaking and layout can read them repeatedly.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>
/// A text shaped into glyphs, with the width of every character. It does not depend on a box, so it is kept
/// while lines are chosen again and again.
/// </summary>
internal sealed class MeasuredText
{
    private const float SpriteWidthInEms = 1.15f;
    private const int SpacesInTab = 4;

    // Bounds on what is shaped at once: some sequences cost the shaper the square of their length.
    private const int LongestCharacter = 32;
    private const int LongestRun = 64;

    private readonly TextCell[] cells;
    private readonly List<CellGlyph> glyphs;

    public MeasuredText(StyledText styled, TextFont font)
    {
        Text = styled.Text;
        Font = font;
        Spans = new SpanFont[styled.Spans.Length];
        cells = new TextCell[Text.Length];
        glyphs = new List<CellGlyph>(Text.Length);

        for (var span = 0; span < Spans.Length; span++)
        {
            Spans[span] = new SpanFont(styled.Spans[span].Style, font);
            HasMissingGlyphs |= Spans[span].Style.Inset is { HasMissingGlyphs: true };
            Classify(span, span == 0 ? 0 : styled.Spans[span - 1].End, styled.Spans[span].End);
        }

        HasRightToLeft = TextDirection.AssignLevels(Text, cells);
        // Measure returns an index past the one it was given, so the loop ends.
        for (var start = 0; start < cells.Length; )
            start = Measure(start);

        AddSpacing();
    }

    public string Text { get; }
    public TextFont Font { get; }
    public SpanFont[] Spans { get; }
    public ReadOnlySpan<TextCell> Cells => cells;
    public bool HasRightToLeft { get; }
    public bool HasMissingGlyphs { get; private set; }

    /// <summary>The font of a character; past the end, that of the last one.</summary>
    public SpanFont FontAt(int index) => index < cells.Length ? Spans[cells[index].Span] : Spans[^1];

    /// <summary>
    /// The slice views the list's own buffer, which holds good only because no glyph is added after
    /// construction.
    /// </summary>
    public ReadOnlySpan<CellGlyph> GlyphsOf(in TextCell cell) =>
        CollectionsMarshal.AsSpan(glyphs).Slice(cell.FirstGlyph, cell.GlyphCount);

    /// <summary>The first cell of the character that a cell is part of.</summary>
    public int StartOfCharacter(int index)
    {
        while (index > 0 && cells[index].Kind == TextCellKind.Continuation)
            index--;

        return index;
    }

    private void Classify(int span, int start, int end)
    {
        if (Spans[span].Style.Inset is not null)
        {
            // The fill leaves Kind at its default, Continuation, so an inset over several
            // characters counts as one sprite held by its first cell.
            cells.AsSpan(start..end).Fill(new TextCell { Span = span });
            cells[start].Kind = TextCellKind.Sprite;
            return;
        }

        for (int index = start, length; index < end; index += length)
        {
            var rest = Text.AsSpan(index, Math.Min(end - index, LongestCharacter));
            // "\r\n" is a single text element; taking '\r' alone keeps '\n' a cell of its own,
            // which ends the line.
            length = rest[0] == '\r' ? 1 : StringInfo.GetNextTextElementLength(rest);
            var kind = Spans[span].Style.Sprite is null ? KindOf(rest[0]) : TextCellKind.Sprite;
            // Only letters get a face, and a null face is what sends Measure down its single-cell
            // path.
            var face = kind == TextCellKind.Letter ? FaceChooser.For(rest[..length], Spans[span]) : null;

            cells.AsSpan(index, length).Fill(new TextCell { Span = span, Face = face });
            cells[index].Kind = kind;
        }
    }

    private static TextCellKind KindOf(char character) =>
        character switch
        {
            '\n' or '\u2028' or '\u2029' => TextCellKind.LineBreak,
            ' ' or '\t' or '\u200B' or '\u3000' => TextCellKind.Space,
            _ when char.IsControl(character) => TextCellKind.Control,
            _ => TextCellKind.Letter,
        };

    /// <summary>Measures the word or the single cell at an index, and gives the index after it.</summary>
    private int Measure(int start)
    {
        ref var cell = ref cells[start];
        var font = Spans[cell.Span];
        if (cell.Face is { } face)
        {
            var end = EndOfRun(start);
            AddGlyphs(start, face.Shape(Text.AsSpan(start..end), cell.IsRightToLeft), font.Size);
            return end;
        }

        if (cell.Kind == TextCellKind.Sprite)
            cell.Width = font.Style.Inset?.Width ?? SpriteWidthInEms * font.Size;
        else if (cell.Kind == TextCellKind.Space)
            cell.Width = BlankWidth(Text[start], font.Face) * font.Size;

        return start + 1;
    }

    private static float BlankWidth(char blank, FontFace face) =>
        blank switch
        {
            '\u200B' => 0,
            '\u3000' => 1,
            '\t' => face.Shape(" ").Width * SpacesInTab,
            _ => face.Shape(" ").Width,
        };

    private int EndOfRun(int start)
    {
        var first = cells[start];
        var end = start + 1;
        // Continuations are taken even past LongestRun, so that a run never ends inside a
        // character.
        while (end < cells.Length && (cells[end].Kind == TextCellKind.Continuation || Continues(cells[end])))
            end++;

        return end;

        bool Continues(in TextCell next) =>
            next.Face == first.Face
            && next.Span == first.Span
            && next.Level == first.Level
            && end - start < LongestRun;
    }

    private void AddGlyphs(int start, ShapedText shaped, float size)
    {
        foreach (var glyph in shaped.Glyphs)
        {
            // A cluster counts from the start of the run; glyphs that fall on a continuation are
            // credited to the character's first cell, which alone gets the width.
            ref var cell = ref cells[StartOfCharacter(start + glyph.Cluster)];
            if (cell.GlyphCount++ == 0)
                cell.FirstGlyph = glyphs.Count;

            // The width so far serves as the pen within the cell: after a glyph of advance 0.6 at
            // size 20, the next one starts 12 to the right.
            glyphs.Add(new CellGlyph(glyph.Id, glyph.Offset * size + new Vector2(cell.Width, 0)));
            cell.Width += glyph.Advance * size;
            HasMissingGlyphs |= glyph.Id == 0;
        }
    }

    private void AddSpacing()
    {
        for (var i = 0; i < cells.Length; i++)
        {
            ref var cell = ref cells[i];
            // Continuations, control characters and zero-width spaces keep an advance of 0, so
            // spacing is added once per visible character or blank.
            if (cell.Width == 0)
                continue;

            // With character spacing 5 and word spacing 10, a space at size 20 gains 15 / 100 * 20
            // = 3, and a letter or tab gains 1.
            var spacing = Font.CharacterSpacing + (Text[i] is ' ' or '\u00A0' ? Font.WordSpacing : 0);
            cell.Advance = cell.Width + spacing / 100 * Spans[cell.Span].Size;
        }
    }
}
