using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Converts between positions in a text and places in its layout, which must have a line. Y is down.</summary>
internal readonly struct CaretMap(TextLayout layout)
{
    /// <summary>The upright stroke, of no width, where a caret before a character stands.</summary>
    public SKRect CaretAt(int position)
    {
        var line = LineAt(position);
        var x = EdgeAt(line, position);
        return new SKRect(x, line.Top, x, line.Bottom);
    }

    public int PositionAt(Vector2 point)
    {
        var row = 0;
        while (row < layout.Lines.Length - 1 && layout.Lines[row].Bottom < point.Y)
            row++;

        return PositionOn(layout.Lines[row], point.X);
    }

    /// <summary>The position a number of lines further down, closest to an x; beyond the text, its start or end.</summary>
    public int PositionBelow(int position, int lines, float x)
    {
        var row = layout.LineOf(position) + lines;
        if (row < 0)
            return 0;

        return row < layout.Lines.Length ? PositionOn(layout.Lines[row], x) : layout.Text.Text.Length;
    }

    public int LineStart(int position) => LineAt(position).Start;

    public int LineEnd(int position) => LastPosition(LineAt(position));

    /// <summary>The boxes that cover a range: one a line, or more where directions mix.</summary>
    public List<SKRect> Boxes(int start, int end)
    {
        List<SKRect> boxes = [];
        for (var i = start; i < end; i++)
        {
            var line = LineAt(i);
            var left = layout.CellLefts[i];
            var box = new SKRect(left, line.Top, left + AdvanceOf(i), line.Bottom);
            if (boxes is [.., var last] && last.Top == box.Top && Touch(last, box))
                boxes[^1] = last with
                {
                    Left = Math.Min(last.Left, box.Left),
                    Right = Math.Max(last.Right, box.Right),
                };
            else
                boxes.Add(box);
        }

        return boxes;

        static bool Touch(SKRect a, SKRect b) =>
            a.Left <= b.Right + LineBreaker.Tolerance && b.Left <= a.Right + LineBreaker.Tolerance;
    }

    private TextLine LineAt(int position) => layout.Lines[layout.LineOf(position)];

    /// <summary>The end of any line but the last is the start of the next, so a caret stops one short of it.</summary>
    private int LastPosition(TextLine line) =>
        line.Start == layout.Lines[^1].Start ? line.End : layout.Text.StartOfCharacter(line.End - 1);

    private int PositionOn(TextLine line, float x)
    {
        var cells = layout.Text.Cells;
        var (closest, last) = (line.Start, LastPosition(line));
        for (var position = line.Start + 1; position <= last; position++)
        {
            if (position < cells.Length && cells[position].Kind == TextCellKind.Continuation)
                continue;
            if (Math.Abs(EdgeAt(line, position) - x) < Math.Abs(EdgeAt(line, closest) - x))
                closest = position;
        }

        return closest;
    }

    private float EdgeAt(TextLine line, int position)
    {
        if (line.Start == line.End)
            return line.Left;

        // A caret clings to the far side of the character before it; at a line's start, to the near side of the first.
        var isAtStart = position == line.Start;
        var index = isAtStart ? position : layout.Text.StartOfCharacter(position - 1);
        var isRightEdge = layout.Text.Cells[index].IsRightToLeft == isAtStart;
        return layout.CellLefts[index] + (isRightEdge ? AdvanceOf(index) : 0);
    }

    private float AdvanceOf(int index) => layout.Text.Cells[index].Advance * layout.Scale;
}
