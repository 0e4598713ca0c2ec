namespace Quorvel.Engine;

/// <summary>Chooses where lines end. It works at the text's own size: a shrunk text asks for wider lines.</summary>
internal static class LineBreaker
{
    /// <summary>Keeps rounding from wrapping a text that was given exactly the width that it asked for.</summary>
    public const float Tolerance = 0.05f;

    private const string EllipsisText = "…";
    private const char FullStop = '.';
    private const string NeverStartsLine = "、。，．！？：；）」』】ー";

    /// <summary>The longest line from an index that fits. It holds one character at least, if any is left.</summary>
    public static TextLine Next(MeasuredText text, int start, float maxWidth, bool oneWord = false)
    {
        var cells = text.Cells;
        var line = new TextLine { Start = start, InkEnd = start };
        TextLine? atLastBreak = null;
        var pen = 0f;

        for (var i = start; i < cells.Length; i++)
        {
            ref readonly var cell = ref cells[i];
            if (cell.Kind == TextCellKind.LineBreak)
                return line with { End = i + 1 };

            if (cell.IsInk)
            {
                var hasInk = line.InkEnd > start;
                if (hasInk && CanBreakBefore(text, i))
                    atLastBreak = line with { End = i };

                if (
                    (oneWord && atLastBreak is not null)
                    || (i > start && pen + cell.Width > maxWidth + Tolerance)
                )
                    return atLastBreak ?? line with { End = i, SplitsWord = hasInk };

                (line.Width, line.InkEnd) = (pen + cell.Width, i + 1);
            }
            else if (cell.Kind == TextCellKind.Continuation && line.InkEnd == i)
            {
                line.InkEnd++;
            }

            pen += cell.Advance;
        }

        return line with
        {
            End = cells.Length,
        };
    }

    /// <summary>The width of the longest paragraph, or of the longest word.</summary>
    public static float Widest(MeasuredText text, bool wrapAtEveryWord)
    {
        var widest = 0f;
        for (var start = 0; start < text.Cells.Length; )
        {
            var line = Next(text, start, float.PositiveInfinity, wrapAtEveryWord);
            (widest, start) = (Math.Max(widest, line.Width), line.End);
        }

        return widest;
    }

    /// <summary>
    /// The line from an index that holds as many characters as fit before an ellipsis. A cut that falls just after
    /// a full stop drops the stop, so that the sentence trails off in three dots and not four.
    /// </summary>
    public static TextLine Elide(MeasuredText text, int start, float maxWidth)
    {
        var cells = text.Cells;
        var line = new TextLine
        {
            Start = start,
            InkEnd = start,
            Width = EllipsisWidth(text.FontAt(start)),
        };
        var beforeStops = line;
        var pen = 0f;

        for (var i = start; i < cells.Length && cells[i].Kind != TextCellKind.LineBreak; i++)
        {
            pen += cells[i].Advance;
            if (!cells[i].IsInk)
                continue;

            var width = pen + EllipsisWidth(text.FontAt(i));
            if (width > maxWidth + Tolerance)
                break;

            (line.Width, line.InkEnd) = (width, i + 1);
            if (text.Text[i] != FullStop)
                beforeStops = line;
        }

        // A text of nothing but stops keeps them: an ellipsis alone would say less.
        if (beforeStops.InkEnd > start)
            line = beforeStops;
        return line with { End = line.InkEnd, HasEllipsis = true };
    }

    public static ShapedText Ellipsis(SpanFont font) => font.Face.Shape(EllipsisText);

    public static float EllipsisWidth(SpanFont font) => Ellipsis(font).Width * font.Size;

    private static bool CanBreakBefore(MeasuredText text, int index)
    {
        var previous = text.StartOfCharacter(index - 1);
        if (text.FontAt(previous).Style.NoBreak && text.FontAt(index).Style.NoBreak)
            return false;

        if (text.Cells[previous].Kind == TextCellKind.Space)
            return true;

        if (text.FontAt(previous).Style.Inset is not null)
            return text.FontAt(index).Style.Inset is not null;

        var (before, after) = (text.Text[previous], text.Text[index]);
        if (before is '-' or '–' or '—')
            return previous > 0 && char.IsLetter(text.Text[previous - 1]) && char.IsLetter(after);

        return (IsIdeograph(before) || IsIdeograph(after)) && !NeverStartsLine.Contains(after);
    }

    private static bool IsIdeograph(char character) => character is >= '\u2E80' and <= '\u9FFF';
}
