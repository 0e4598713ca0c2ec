using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Measured text set into a box: shrunk if it may be, broken into lines, shortened and aligned.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.5f;
    private const float FitTolerance = 0.5f;

    /// <summary>The blank that a line keeps above and below its letters, in ems, which a box need not hold.</summary>
    private const float LineSlack = 0.25f;

    private readonly List<TextLine> lines = [];
    private readonly TextFlow flow;
    private bool hasHiddenLines;
    private float[] ellipsisLefts = [];

    /// <param name="text">The text.</param>
    /// <param name="flow">How it is set.</param>
    /// <param name="box">The room; either side may be infinite when the layout is only for measuring.</param>
    public TextLayout(MeasuredText text, TextFlow flow, Vector2 box)
    {
        Text = text;
        Box = box;
        this.flow = flow;

        BreakLines(scale: 1);
        if (flow.MinFontSize > 0 && flow.MinFontSize < text.Font.Size && !Fits())
            Shrink();

        if (flow.Ellipsis)
            Elide();

        Align();
    }

    public MeasuredText Text { get; }
    public Vector2 Box { get; }

    /// <summary>What every length of the measured text is multiplied by; below 1 when it was shrunk.</summary>
    public float Scale { get; private set; }

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);
    public float Width { get; private set; }
    public float Height => lines.Count == 0 ? 0 : lines[^1].Bottom - lines[0].Top;

    /// <summary>The box around all the lines.</summary>
    public SKRect Extent
    {
        get
        {
            var left = Share(Box.X - Width, (int)flow.Align);
            return lines.Count == 0 ? default : SKRect.Create(left, lines[0].Top, Width, Height);
        }
    }

    /// <summary>Whether some of the text is left out, or lies outside the box.</summary>
    public bool Overflows =>
        hasHiddenLines || Width > Box.X + FitTolerance || Height > Box.Y + LineSlack * Text.Font.Size * Scale;

    /// <summary>The left edge of every cell that is on a line.</summary>
    public float[] CellLefts => field ??= PlaceCells();

    /// <summary>The last line that starts at or before a character; -1 when there are no lines.</summary>
    public int LineOf(int index)
    {
        var (low, high) = (0, lines.Count - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            (low, high) = lines[middle].Start <= index ? (middle, high) : (low, middle - 1);
        }

        return high;
    }

    private void BreakLines(float scale)
    {
        Scale = scale;
        lines.Clear();
        var maxWidth = flow.Wrap ? Box.X / scale : float.PositiveInfinity;
        var maxLines = flow.MaxLines > 0 ? flow.MaxLines : int.MaxValue;
        var cells = Text.Cells;

        var start = 0;
        for (; start < cells.Length && lines.Count < maxLines; start = lines[^1].End)
            Add(LineBreaker.Next(Text, start, maxWidth));

        hasHiddenLines = start < cells.Length;
        if (flow.KeepsEmptyLastLine && (cells.IsEmpty || cells[^1].Kind == TextCellKind.LineBreak))
            Add(LineBreaker.Next(Text, cells.Length, maxWidth));
    }

    private void Add(TextLine line)
    {
        var firstSpan = line.Start < line.End ? Text.Cells[line.Start].Span : Text.Spans.Length - 1;
        var lastSpan = line.Start < line.InkEnd ? Text.Cells[line.InkEnd - 1].Span : firstSpan;
        foreach (var font in Text.Spans.AsSpan(firstSpan..(lastSpan + 1)))
        {
            line.Ascent = Math.Max(line.Ascent, font.Ascent * Scale);
            line.Descent = Math.Max(line.Descent, font.Descent * Scale);
        }

        var gap = flow.LineSpacing / 100 * Text.Font.Size * Scale;
        line.Baseline = (lines.Count == 0 ? 0 : lines[^1].Bottom + gap) + line.Ascent;
        line.Width *= Scale;
        lines.Add(line);
    }

    private bool Fits()
    {
        foreach (var line in lines)
        {
            if (line.SplitsWord || IsTooWide(line))
                return false;
        }

        return !hasHiddenLines && Height <= Box.Y + FitTolerance;
    }

    private bool IsTooWide(TextLine line) => line.Width > Box.X + LineBreaker.Tolerance;

    /// <summary>Searches for the largest size, in whole steps above the least, at which the text fits.</summary>
    private void Shrink()
    {
        var (fitting, tooLarge) = (0, (int)MathF.Ceiling((Text.Font.Size - flow.MinFontSize) / ShrinkStep));
        while (tooLarge - fitting > 1)
        {
            var middle = (fitting + tooLarge) / 2;
            BreakLines(ScaleAt(middle));
            (fitting, tooLarge) = Fits() ? (middle, tooLarge) : (fitting, middle);
        }

        BreakLines(ScaleAt(fitting));

        float ScaleAt(int steps) => (flow.MinFontSize + steps * ShrinkStep) / Text.Font.Size;
    }

    private void Elide()
    {
        while (lines.Count > 1 && Height > Box.Y + FitTolerance)
        {
            lines.RemoveAt(lines.Count - 1);
            hasHiddenLines = true;
        }

        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (!IsTooWide(line) && !(hasHiddenLines && i == lines.Count - 1))
                continue;

            var elided = LineBreaker.Elide(Text, line.Start, Box.X / Scale);
            lines[i] = elided with
            {
                Width = elided.Width * Scale,
                Baseline = line.Baseline,
                Ascent = line.Ascent,
                Descent = line.Descent,
            };
        }
    }

    private void Align()
    {
        var top = Share(Box.Y - Height, (int)flow.VerticalAlign);
        foreach (ref var line in CollectionsMarshal.AsSpan(lines))
        {
            line.Left = Share(Box.X - line.Width, (int)flow.Align);
            line.Baseline += top;
            Width = Math.Max(Width, line.Width);
        }
    }

    /// <summary>The width of a line's ellipsis, which takes the font of the last character before it.</summary>
    public float EllipsisWidth(TextLine line) =>
        LineBreaker.EllipsisWidth(Text.FontAt(Math.Max(line.Start, line.InkEnd - 1))) * Scale;

    /// <summary>Where the ellipsis of a line starts, beside the text that it cuts short.</summary>
    public float EllipsisLeft(int line)
    {
        _ = CellLefts; // which places the ellipses with the cells
        return ellipsisLefts[line];
    }

    /// <summary>The alignments count halves of the spare room: none, one or both.</summary>
    private static float Share(float room, int halves) => float.IsFinite(room) ? room * halves / 2 : 0;

    private float[] PlaceCells()
    {
        var cells = Text.Cells;
        var lefts = new float[cells.Length];
        ellipsisLefts = new float[lines.Count];
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            var kept = line.InkEnd - line.Start;
            int[]? order = Text.HasRightToLeft
                ?
                [
                    .. Enumerable.Range(line.Start, kept),
                    .. line.HasEllipsis ? [TextDirection.Ellipsis] : Array.Empty<int>(),
                    .. Enumerable.Range(line.InkEnd, line.End - line.InkEnd),
                ]
                : null;
            if (order is not null)
                TextDirection.Reorder(
                    order.AsSpan(0, kept + (line.HasEllipsis ? 1 : 0)),
                    cells,
                    line.HasEllipsis
                        ? TextDirection.EllipsisLevel(Text.Text, cells, line.Start, line.InkEnd)
                        : (byte)0
                );

            // Without text of the other direction, the ellipsis ends the line.
            var pen = line.Left;
            ellipsisLefts[row] = line.Left + line.Width - (line.HasEllipsis ? EllipsisWidth(line) : 0);
            foreach (var index in order ?? Enumerable.Range(line.Start, line.End - line.Start))
            {
                if (index == TextDirection.Ellipsis)
                {
                    ellipsisLefts[row] = pen;
                    pen += EllipsisWidth(line);
                    continue;
                }

                lefts[index] = pen;
                pen += cells[index].Advance * Scale;
            }
        }

        return lefts;
    }
}
