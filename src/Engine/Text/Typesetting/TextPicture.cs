/*
 * Builds, once in the constructor, a flat list of pieces from a finished layout, and replays it on
 * each Draw. Each line is cut into runs of one style, direction and colour; a run yields its mark,
 * its glyphs, sprites or inset, and then its rules. The order of the list is the order of
 * painting. All instances share one paint and one blob builder, so building and drawing must not
 * run on several threads at once. The glyph blobs are owned here, so nothing may be drawn after
 * Dispose.
 */
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// A layout made ready to draw: runs of glyphs, highlights, rules and sprites. What has no colour of its own
/// takes the one given when drawing, so a label's colour can be animated without building this again.
/// </summary>
internal sealed class TextPicture : IDisposable
{
    // In ems; positions are measured down from the baseline.
    private const float RuleThickness = 0.065f;
    /// <summary>
    /// Offsets to a rule's upper edge: at size 20 an underline starts 2.4 below the baseline, and a
    /// strike 6.2 above it.
    /// </summary>
    private const float UnderlinePosition = 0.12f;
    private const float StrikePosition = -0.31f;
    private const float SpriteCenter = -0.36f;

    private static readonly SKPaint Paint = new() { IsAntialias = true };
    /// <summary>
    /// Build hands over the collected runs and leaves the builder empty, so each run added must be
    /// followed by a Build before the next piece begins.
    /// </summary>
    private static readonly SKTextBlobBuilder Builder = new();

    private readonly List<Piece> pieces = [];
    private readonly TextLayout layout;

    /// <param name="layout">What is drawn.</param>
    /// <param name="visibleCharacters">How many characters, from the first, are drawn.</param>
    /// <param name="characterColors">Colours for single characters, which hold over those of tags.</param>
    public TextPicture(TextLayout layout, int visibleCharacters, SKColor?[]? characterColors)
    {
        this.layout = layout;
        for (var row = 0; row < layout.Lines.Length; row++)
        {
            var line = layout.Lines[row];
            // A line that starts beyond the visible characters gets an end before its start, so
            // the loop below adds nothing for it.
            var end = Math.Min(line.InkEnd, visibleCharacters);
            // Marks are inserted at this index, which puts them under this line's glyphs but over
            // the pieces of earlier lines.
            var firstOfLine = pieces.Count;
            for (int start = line.Start, next; start < end; start = next)
            {
                // A colour array, if given, must reach to the end of the visible ink, since it is
                // indexed by cell.
                next = EndOfRun(start, end, characterColors);
                AddRun(start, next, line, characterColors?[start], firstOfLine);
            }

            // The ellipsis waits until all the ink of its line is visible.
            if (line.HasEllipsis && line.InkEnd <= visibleCharacters)
                AddEllipsis(line, row);
        }
    }

    public void Draw(SKCanvas canvas, SKColor color, SpritePainter? sprites)
    {
        foreach (var piece in pieces)
        {
            // A piece's own colour keeps its hue but fades with the label: alpha 128 under a label
            // alpha of 128 gives 64.
            var shade = piece.Color is { } own
                ? own.WithAlpha((byte)(own.Alpha * color.Alpha / byte.MaxValue))
                : color;
            if (shade.Alpha == 0)
                continue;

            Paint.Color = shade;
            // Glyph positions already include the place in the layout, hence the zero origin.
            // Sprites and insets also carry a box, so the plain rectangle has to be the last case.
            if (piece.Glyphs is { } glyphs)
                canvas.DrawText(glyphs, 0, 0, Paint);
            else if (piece.Inset is { } inset)
                DrawInset(canvas, inset, piece.Box.Location);
            else if (piece.Sprite is { } sprite)
                sprites?.Invoke(canvas, sprite, piece.Box, shade);
            else
                canvas.DrawRect(piece.Box, Paint);
        }
    }

    public void Dispose()
    {
        foreach (var piece in pieces)
            piece.Glyphs?.Dispose();
    }

    private void DrawInset(SKCanvas canvas, ITextInset inset, SKPoint origin)
    {
        canvas.Save();
        canvas.Translate(origin);
        canvas.Scale(layout.Scale);

        // Slanted ink may lean out of the inset's room, though by less than an em.
        var room = new SKRect(0, -inset.Ascent, inset.Width, inset.Descent);
        // The canvas tests this through the matrix just set, so the room stays in the inset's
        // unscaled units.
        if (!canvas.QuickReject(SKRect.Inflate(room, layout.Text.Font.Size, layout.Text.Font.Size)))
            inset.Draw(canvas, Vector2.Zero, Paint);
        canvas.Restore();
    }

    /// <summary>Finds where the style, the direction or the colour next changes.</summary>
    private int EndOfRun(int start, int end, SKColor?[]? colors)
    {
        var cells = layout.Text.Cells;
        // Starting one past the first cell makes each run at least one cell long, which keeps the
        // constructor's loop moving.
        for (var i = start + 1; i < end; i++)
        {
            if (
                cells[i].Span != cells[start].Span
                || cells[i].Level != cells[start].Level
                || colors?[i] != colors?[start]
            )
                return i;
        }

        return end;
    }

    private void AddRun(int start, int end, TextLine line, SKColor? characterColor, int firstOfLine)
    {
        var font = layout.Text.FontAt(start);
        var color = characterColor ?? font.Style.Color;
        var size = font.Size * layout.Scale;
        // The rise is subtracted because y grows downwards.
        var baseline = line.Baseline - font.Rise * layout.Scale;
        // When the visible characters cut the line short, the run ends before InkEnd and its last
        // cell counts with its full advance.
        var (left, right) = Extent(start, end, isLineEnd: end == line.InkEnd);

        // Highlights go under all the glyphs of their line.
        if (font.Style.Mark is { } mark)
            pieces.Insert(firstOfLine, new Piece(mark, Box: new SKRect(left, line.Top, right, line.Bottom)));

        // Sprites give a piece per cell, an inset one for the run, with only its box's location
        // used. A run of blanks gives no blob, yet still gets its rules.
        if (font.Style.Sprite is { } sprite)
            AddSprites(start, end, sprite, baseline + SpriteCenter * size, color);
        else if (font.Style.Inset is { } inset)
            pieces.Add(new Piece(color, Box: SKRect.Create(left, baseline, 0, 0), Inset: inset));
        else if (BuildGlyphs(start, end, size, baseline) is { } glyphs)
            pieces.Add(new Piece(color, glyphs));

        if (font.Style.Underline)
            AddRule(UnderlinePosition);
        if (font.Style.Strike)
            AddRule(StrikePosition);

        void AddRule(float position) =>
            pieces.Add(
                new Piece(
                    color,
                    Box: SKRect.Create(left, baseline + position * size, right - left, RuleThickness * size)
                )
            );
    }

    private (float Left, float Right) Extent(int start, int end, bool isLineEnd)
    {
        // Taking the least and greatest edge works whichever way the cells run. At scale 2, a last
        // cell at 30 with width 10 and advance 12 ends at 50 on a line's end, otherwise at 54.
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var i = start; i < end; i++)
        {
            var cell = layout.Text.Cells[i];
            var width = isLineEnd && i == end - 1 ? cell.Width : cell.Advance;
            left = Math.Min(left, layout.CellLefts[i]);
            right = Math.Max(right, layout.CellLefts[i] + width * layout.Scale);
        }

        return (left, right);
    }

    private void AddSprites(int start, int end, int sprite, float center, SKColor? color)
    {
        for (var i = start; i < end; i++)
        {
            // The cell's width serves as the height too, so the sprite is a square centred on the
            // given height.
            var side = layout.Text.Cells[i].Width * layout.Scale;
            var box = SKRect.Create(layout.CellLefts[i], center - side / 2, side, side);
            pieces.Add(new Piece(color, Box: box, Sprite: sprite));
        }
    }

    private SKTextBlob? BuildGlyphs(int start, int end, float size, float baseline)
    {
        var cells = layout.Text.Cells;
        for (int first = start, next; first < end; first = next)
        {
            // Blanks have no face, and do not end the run that they are in.
            var (face, count) = (cells[first].Face, 0);
            // One blob can hold several faces: cells with faces A, A, none, B become a run of
            // three cells and a run of one. Leading blanks form a group without a face, which is
            // skipped.
            for (next = first; next < end && (cells[next].Face ?? face) == face; next++)
                count += cells[next].GlyphCount;

            // The count must equal the number of glyphs that PlaceGlyphs writes, as the buffer is
            // allocated to exactly that size.
            if (face is not null && count > 0)
                PlaceGlyphs(
                    Builder.AllocateRawPositionedRun(face.AtSize(size), count),
                    first,
                    next,
                    baseline
                );
        }

        return Builder.Build();
    }

    private void PlaceGlyphs(SKRawRunBuffer<SKPoint> run, int start, int end, float baseline)
    {
        // Counts across cells, because a cell may have no glyph or several.
        var placed = 0;
        for (var i = start; i < end; i++)
        {
            foreach (var glyph in layout.Text.GlyphsOf(layout.Text.Cells[i]))
            {
                // Only the offset needs scaling; the cell's left edge is already in canvas units.
                var offset = glyph.Offset * layout.Scale;
                run.Glyphs[placed] = glyph.Id;
                run.Positions[placed++] = new SKPoint(layout.CellLefts[i] + offset.X, baseline + offset.Y);
            }
        }
    }

    private void AddEllipsis(TextLine line, int row)
    {
        // Takes the style of the last inked cell. On a line without ink, with Start and InkEnd
        // both 4, this picks cell 4 and not cell 3 of the line before.
        var font = layout.Text.FontAt(Math.Max(line.Start, line.InkEnd - 1));
        var left = layout.EllipsisLeft(row);
        Builder.AddRun(
            [LineBreaker.Ellipsis(font).Glyphs[0].Id],
            font.Face.AtSize(font.Size * layout.Scale),
            new SKPoint(left, line.Baseline)
        );
        pieces.Add(new Piece(font.Style.Color, Builder.Build()));
    }

    /// <summary>Glyphs, a sprite, an inset or, with none of them, a filled box.</summary>
    private readonly record struct Piece(
        SKColor? Color,
        SKTextBlob? Glyphs = null,
        SKRect Box = default,
        int? Sprite = null,
        ITextInset? Inset = null
    );
}
