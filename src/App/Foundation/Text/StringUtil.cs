using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Core;

/// <summary>Small operations on texts, used all over the app.</summary>
public static partial class StringUtil
{
    private const char ZeroWidthSpace = '\u200B';

    private static readonly string[] categoryKeys =
    [
        Keys.vocabulary,
        Keys.prepclips,
        Keys.life_skills,
        Keys.grammar,
        Keys.listening_and_speaking,
        Keys.conversations,
    ];

    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex CaseChange { get; }

    [GeneratedRegex(@"[^\x00-\x7F]|\?")]
    private static partial Regex Untypable { get; }

    /// <summary>A count in short form, in the interface language: 999, 1.5k, 123.5k, 1.23m in English.</summary>
    public static string FormatPoints(this int points) => Writing.Points(points);

    /// <summary>Puts the first letter, wherever it stands, in upper case. Blank text gives the empty text.</summary>
    public static string Capitalize(this string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";

        var characters = text.ToCharArray();
        var first = Array.FindIndex(characters, char.IsLetter);
        if (first >= 0)
            characters[first] = char.ToUpper(characters[first], Host.Current.Culture);
        return new string(characters);
    }

    /// <summary>Capitalises every word, and turns each white-space character into a blank.</summary>
    public static string ToTitle(this string? text) =>
        string.IsNullOrWhiteSpace(text) ? "" : string.Join(' ', text.Split().Select(Capitalize));

    /// <summary>Turns camel case into a title: "minorityServing" gives "Minority Serving".</summary>
    public static string ToSentenceCase(this string? text) =>
        CaseChange.Replace(text ?? "", "$1 $2").ToTitle();

    /// <summary>Blanks question marks and all that is not ASCII, then trims. For typed addresses and numbers.</summary>
    public static string Clean(this string? text) => Untypable.Replace(text ?? "", " ").Trim();

    /// <summary>Drops the zero-width space that an input can leave at the end of its text.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? CleanEmail(this string? text) =>
        text is [.. var typed, ZeroWidthSpace] ? typed : text;

    /// <summary>Appends a query parameter, unless its key or value is null. Both are escaped here, so pass them raw.</summary>
    [return: NotNullIfNotNull(nameof(url))]
    public static string? AddUrlParam(this string? url, string? key, string? value)
    {
        if (url is null || key is null || value is null)
            return url;

        var separator = url.Contains('?') ? '&' : '?';
        return $"{url}{separator}{Uri.EscapeDataString(key)}={Uri.EscapeDataString(value)}";
    }

    /// <summary>Wraps the first occurrence of a target, in whatever case, in a rich-text tag.</summary>
    public static string InsertTagFor(this string text, string target, string tag, string? tagValue = null)
    {
        var start = text.IndexOf(target, StringComparison.OrdinalIgnoreCase);
        if (start < 0)
            return text;

        var opening = string.IsNullOrWhiteSpace(tagValue) ? $"<{tag}>" : $"<{tag}={tagValue}>";
        return text.Insert(start + target.Length, $"</{tag}>").Insert(start, opening);
    }

    /// <summary>Translates the name of a well-known lesson category, and leaves any other name as it is.</summary>
    public static string ConvertToName(this string name)
    {
        var key = name.ToLowerInvariant().Replace(' ', '_');
        return categoryKeys.Contains(key) ? i18n.Translate(key).Capitalize() : name;
    }

    public static string GetFirstWords(this string text, int count) =>
        string.Join(' ', text.Split().Take(count));

    /// <param name="isLonger">The text has more than the words returned.</param>
    public static string GetFirstWords(this string text, int count, out bool isLonger)
    {
        var words = text.GetFirstWords(count);
        isLonger = words.Length < text.Length;
        return words;
    }

    /// <summary>Shows the translation of a key.</summary>
    public static void SetTranslate(this Label label, string key, params object?[] args) =>
        label.Text = i18n.Translate(key, args);

    /// <summary>Shows the translation of a key after a transform, such as <see cref="ToTitle"/>.</summary>
    public static void SetTranslate(
        this Label label,
        string key,
        Func<string, string> transform,
        params object?[] args
    ) => label.Text = transform(i18n.Translate(key, args));

    /// <summary>A list as "[a, b, c]", for the log.</summary>
    public static string SequenceToString<T>(this IEnumerable<T> items) => $"[{string.Join(", ", items)}]";

    public static int ComputeLevenshteinDistance(string a, string b) => LevenshteinDistance.Calculate(a, b);
}
