/*
 * Spells digits out as words, so that SpeechUtilities can compare an expected answer with a heard
 * one whichever way either writes its numbers. Text goes through three passes: days next to a
 * month, digits with an ordinal ending, then the digits still left. Each pass gives Spell a
 * pattern and a way of wording the number. Ordinals start as cardinal words, whose last word
 * ToOrdinal swaps.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Core.Questions;

/// <summary>Writes numbers, ordinals and days of the month out as English words.</summary>
public static partial class Converter
{
    private const string Month =
        "([Jj]anuary|[Ff]ebruary|[Mm]arch|[Aa]pril|[Mm]ay|[Jj]une|[Jj]uly|[Aa]ugust|[Ss]eptember|[Oo]ctober|[Nn]ovember|[Dd]ecember)";

    /// <summary>
    /// One limit for all months, so "February 30" still becomes "February thirtieth".
    /// </summary>
    private const int LastDay = 31;

    private static readonly char[] WordBreaks = [' ', '-'];

    private static readonly string[] Units = (
        "zero one two three four five six seven eight nine ten "
        + "eleven twelve thirteen fourteen fifteen sixteen seventeen eighteen nineteen"
    ).Split(' ');

    /// <summary>
    /// Indexed by the tens digit. The first two entries only hold their places, since numbers below
    /// 20 come from Units.
    /// </summary>
    private static readonly string[] Tens =
        "zero ten twenty thirty forty fifty sixty seventy eighty ninety".Split(' ');

    /// <summary>
    /// Must run from large to small, because the first size that fits is taken. An int ends a
    /// little above two billion, so no larger scale is needed.
    /// </summary>
    private static readonly (int Size, string Name, string Joint)[] Scales =
    [
        (1_000_000_000, "billion", ", "),
        (1_000_000, "million", ", "),
        (1_000, "thousand", ", "),
        (100, "hundred", " "),
    ];

    /// <summary>
    /// The keys also decide which words ToOrdinal accepts as numbers.
    /// </summary>
    private static readonly Dictionary<string, string> Ordinals = new(StringComparer.OrdinalIgnoreCase)
    {
        ["zero"] = "zeroth",
        ["nought"] = "noughth",
        ["one"] = "first",
        ["two"] = "second",
        ["three"] = "third",
        ["four"] = "fourth",
        ["five"] = "fifth",
        ["six"] = "sixth",
        ["seven"] = "seventh",
        ["eight"] = "eighth",
        ["nine"] = "ninth",
        ["ten"] = "tenth",
        ["eleven"] = "eleventh",
        ["twelve"] = "twelfth",
        ["thirteen"] = "thirteenth",
        ["fourteen"] = "fourteenth",
        ["fifteen"] = "fifteenth",
        ["sixteen"] = "sixteenth",
        ["seventeen"] = "seventeenth",
        ["eighteen"] = "eighteenth",
        ["nineteen"] = "nineteenth",
        ["twenty"] = "twentieth",
        ["thirty"] = "thirtieth",
        ["forty"] = "fortieth",
        ["fifty"] = "fiftieth",
        ["sixty"] = "sixtieth",
        ["seventy"] = "seventieth",
        ["eighty"] = "eightieth",
        ["ninety"] = "ninetieth",
        ["hundred"] = "hundredth",
        ["thousand"] = "thousandth",
        ["million"] = "millionth",
        ["billion"] = "billionth",
        ["trillion"] = "trillionth",
        ["quadrillion"] = "quadrillionth",
        ["quintillion"] = "quintillionth",
    };

    /// <summary>
    /// The \b keeps years out: "May 20" matches, but "May 2024" does not and is later read as a
    /// plain number.
    /// </summary>
    [GeneratedRegex($@"({Month} [0-9]?[0-9]\b)|([0-9]?[0-9] of {Month})")]
    private static partial Regex dateRegex { get; }

    /// <summary>
    /// Group 1 leaves out the ending, because Spell parses that group alone.
    /// </summary>
    [GeneratedRegex("([0-9]+)(?:st|nd|rd|th)")]
    private static partial Regex SuffixedDigits { get; }

    [GeneratedRegex("([0-9]+)")]
    private static partial Regex Digits { get; }

    /// <summary>A run of digits that is too large for an integer stays as it is.</summary>
    public static string ConvertNumbersOrOrdinalsToText(string? text)
    {
        // Dates go first, or "May 5" would end as "May five". Likewise, plain digits go last, or
        // "21st" would become "twenty-onest".
        var dated = dateRegex.Replace(text ?? "", date => Spell(Digits, date.Value, DayInWords));
        return Spell(Digits, Spell(SuffixedDigits, dated, OrdinalInWords), ConvertNumberToString);
    }

    public static string ConvertNumberToString(int n)
    {
        if (n < 0)
            throw new NotSupportedException("negative numbers not supported");
        if (n < Units.Length)
            return Units[n];
        // For 1234, thousand fits first: "one thousand", then ", " and the remainder 234, which
        // gives "two hundred thirty-four".
        foreach (var (size, name, joint) in Scales)
        {
            if (n >= size)
                return $"{ConvertNumberToString(n / size)} {name}{Rest(joint, n % size)}";
        }
        // Only 20 to 99 get here.
        return Tens[n / 10] + Rest("-", n % 10);

        static string Rest(string joint, int rest) => rest == 0 ? "" : joint + ConvertNumberToString(rest);
    }

    /// <summary>Turns the last of some number words into its ordinal. Any other text comes back as it is.</summary>
    public static string? ToOrdinal(string? words)
    {
        if (string.IsNullOrEmpty(words))
            return words;
        // Used only to check that all the words are numbers; the result is cut from the text as
        // written.
        var pieces = words
            .ToLowerInvariant()
            .Trim()
            .Replace(" and ", " ")
            .Split(WordBreaks, StringSplitOptions.RemoveEmptyEntries);
        var trimmed = words.TrimEnd().TrimEnd('-');
        // Without a break the index is -1, so the last word starts at 0.
        var start = trimmed.LastIndexOfAny(WordBreaks) + 1;
        var last = trimmed[start..];
        return pieces.All(Ordinals.ContainsKey) && Ordinals.TryGetValue(last, out var ordinal)
            ? trimmed[..start] + CasedLike(last, ordinal)
            : words;
    }

    /// <summary>
    /// A null from inWords keeps the match, so day 45 is left for the plain digits pass.
    /// </summary>
    private static string Spell(Regex pattern, string text, Func<int, string?> inWords) =>
        pattern.Replace(
            text,
            match =>
                int.TryParse(match.Groups[1].Value, CultureInfo.InvariantCulture, out var value)
                    ? inWords(value) ?? match.Value
                    : match.Value
        );

    private static string? DayInWords(int day) => day is >= 1 and <= LastDay ? OrdinalInWords(day) : null;

    private static string? OrdinalInWords(int n) => ToOrdinal(ConvertNumberToString(n));

    private static string CasedLike(string model, string word)
    {
        // "ONE" gives "FIRST" and "One" gives "First".
        if (model.All(char.IsUpper))
            return word.ToUpperInvariant();
        return model.Any(char.IsUpper) ? char.ToUpperInvariant(word[0]) + word[1..] : word;
    }
}
