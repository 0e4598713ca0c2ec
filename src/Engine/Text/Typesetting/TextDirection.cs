using System.Text;

namespace Quorvel.Engine;

/// <summary>
/// Mixes right-to-left scripts with left-to-right text and numbers. A paragraph takes the direction of its
/// first letter; explicit embedding characters are not honoured, but the two invisible marks count as letters of
/// their direction, so that a text can set the direction of a paragraph that opens in the other one.
/// </summary>
internal static class TextDirection
{
    private const int LeftToRightMark = 0x200E;
    private const int RightToLeftMark = 0x200F;

    private enum Strength : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Sets the level of every cell, and tells whether any runs right to left.</summary>
    public static bool AssignLevels(string text, Span<TextCell> cells)
    {
        if (!HasRightToLeft(text))
            return false;

        foreach (var paragraph in text.AsSpan().Split('\n'))
            AssignParagraph(text.AsSpan(paragraph), cells[paragraph]);

        return true;
    }

    /// <summary>The index that stands for a line's ellipsis among the cells of <see cref="Reorder"/>.</summary>
    public const int Ellipsis = -1;

    /// <summary>
    /// Rearranges the cell indices of one line from reading order into left-to-right order. An index of
    /// <see cref="Ellipsis"/> is the line's ellipsis, at the level given for it.
    /// </summary>
    public static void Reorder(Span<int> order, ReadOnlySpan<TextCell> cells, byte ellipsisLevel = 0)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < order.Length; start++)
            {
                var end = start;
                while (end < order.Length && LevelOf(order[end], cells, ellipsisLevel) >= level)
                    end++;

                order[start..end].Reverse();
                start = end;
            }
        }

        static byte LevelOf(int index, ReadOnlySpan<TextCell> cells, byte ellipsisLevel) =>
            index == Ellipsis ? ellipsisLevel : cells[index].Level;
    }

    /// <summary>
    /// The level of an ellipsis that stands for the text cut off at <paramref name="cut"/>. Like a blank, it runs
    /// with the text on both sides when they agree, the last letter kept and the first left out, and else with its
    /// paragraph: a Latin word cut in an Arabic name trails off on its right, the Arabic name itself on its left.
    /// </summary>
    public static byte EllipsisLevel(string text, ReadOnlySpan<TextCell> cells, int lineStart, int cut)
    {
        var paragraph = ParagraphRunsRightToLeft(text, cut);
        var before = cut > lineStart ? cells[cut - 1].IsRightToLeft : paragraph;
        var after = paragraph;
        for (var i = cut; i < cells.Length && cells[i].Kind != TextCellKind.LineBreak; i++)
        {
            if (!cells[i].IsInk)
                continue;
            after = cells[i].IsRightToLeft;
            break;
        }

        return (before == after ? before : paragraph) ? (byte)1
            : paragraph ? (byte)2
            : (byte)0;
    }

    /// <summary>Whether the paragraph that holds a character takes the right-to-left direction of its first letter.</summary>
    private static bool ParagraphRunsRightToLeft(string text, int index)
    {
        var start = index > 0 ? text.LastIndexOf('\n', Math.Min(index, text.Length) - 1) + 1 : 0;
        foreach (var rune in text.AsSpan(start).EnumerateRunes())
        {
            if (rune.Value == '\n' || rune.Value == LeftToRightMark)
                return false;
            if (rune.Value == RightToLeftMark || IsRightToLeft(rune))
                return true;
            if (Rune.IsLetter(rune))
                return false;
        }

        return false;
    }

    private static bool HasRightToLeft(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (IsRightToLeft(rune))
                return true;
        }

        return false;
    }

    private static void AssignParagraph(ReadOnlySpan<char> text, Span<TextCell> cells)
    {
        var strengths = Classify(text, cells).AsSpan();
        var firstLetter = strengths.IndexOfAny(Strength.Left, Strength.Right);
        var paragraph = firstLetter < 0 ? Strength.Left : strengths[firstLetter];
        var leftLevel = (byte)(paragraph == Strength.Right ? 2 : 0);
        var before = paragraph;

        for (int start = 0, end; start < strengths.Length; start = end)
        {
            var strength = strengths[start];
            var length = strengths[start..].IndexOfAnyExcept(strength);
            end = length < 0 ? strengths.Length : start + length;

            if (strength is Strength.Left or Strength.Right)
                before = strength;

            if (strength == Strength.Neutral)
            {
                // Blanks and punctuation follow their neighbours where those agree; a number sides with the letter before it.
                var after = end < strengths.Length ? strengths[end] : paragraph;
                strength = after == before || after == Strength.Number ? before : paragraph;
            }

            foreach (ref var cell in cells[start..end])
            {
                cell.Level = strength switch
                {
                    Strength.Right => 1,
                    Strength.Number when before == Strength.Right => 2,
                    _ => leftLevel,
                };
            }
        }
    }

    private static Strength[] Classify(ReadOnlySpan<char> text, ReadOnlySpan<TextCell> cells)
    {
        var strengths = new Strength[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out _);
            if (i > 0 && cells[i].Kind == TextCellKind.Continuation)
                strengths[i] = strengths[i - 1];
            else if (rune.Value == LeftToRightMark)
                strengths[i] = Strength.Left;
            else if (rune.Value == RightToLeftMark)
                strengths[i] = Strength.Right;
            else if (Rune.IsDigit(rune) || IsSeparatorInNumber(text, i))
                strengths[i] = Strength.Number;
            else if (IsRightToLeft(rune))
                strengths[i] = Strength.Right;
            else if (Rune.IsLetter(rune))
                strengths[i] = Strength.Left;
        }

        return strengths;
    }

    private static bool IsSeparatorInNumber(ReadOnlySpan<char> text, int index) =>
        text[index] is '.' or ',' or ':' or '/'
        && index > 0
        && index + 1 < text.Length
        && char.IsDigit(text[index - 1])
        && char.IsDigit(text[index + 1]);

    private static bool IsRightToLeft(Rune rune) =>
        rune.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);
}
