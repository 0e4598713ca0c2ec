namespace Quorvel.Engine.Formulas;

/// <summary>Tells the dollar signs that enclose a formula from those of prices and of variables in code.</summary>
internal static class DollarSigns
{
    /// <summary>The position of the sign that closes a formula opened at a position; -1 if it opens none.</summary>
    public static int FindCloser(string text, int opener)
    {
        // "5$ and 10$", "R$ 5 e R$ 10"
        if (char.IsLetterOrDigit(At(opener - 1)) && At(opener + 1) is ' ' or ',' or '.' or '?')
            return -1;

        var closer = NextUnescaped(text, opener + 1);
        if (closer < 0 || text.AsSpan((opener + 1)..closer).IsWhiteSpace())
            return -1;

        var startsWord = char.IsWhiteSpace(At(closer - 1)) || At(closer - 1) == '(';
        var arePrices =
            StartsAmount(opener) && StartsAmount(closer) && (startsWord || char.IsAsciiDigit(At(closer + 1)));

        // "$5 for $x$ apples", "$a = $b"
        var opensAnother =
            startsWord
            && !char.IsWhiteSpace(At(opener + 1))
            && (char.IsLetterOrDigit(At(closer + 1)) || At(closer + 1) == '\\');
        return arePrices || opensAnother ? -1 : closer;

        char At(int index) => (uint)index < (uint)text.Length ? text[index] : '\0';

        bool StartsAmount(int sign) => char.IsAsciiDigit(At(At(sign + 1) == ' ' ? sign + 2 : sign + 1));
    }

    /// <summary>
    /// The next dollar sign outside the braces opened after the start, which may hold text with mathematics of
    /// its own, as in "$\text{if $x>0$}$"; when braces are left open, the next dollar sign of all.
    /// </summary>
    private static int NextUnescaped(string text, int start)
    {
        var (depth, first) = (0, -1);
        for (var i = start; i < text.Length; i += text[i] == '\\' ? 2 : 1)
        {
            if (text[i] == '$' && depth == 0)
                return i;
            if (text[i] == '$' && first < 0)
                first = i;
            depth = Math.Max(0, depth + (text[i] == '{' ? 1 : 0) - (text[i] == '}' ? 1 : 0));
        }
        return first;
    }
}
