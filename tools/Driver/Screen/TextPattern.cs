using System.Text.RegularExpressions;

namespace Quorvel.Driver;

/// <summary>A whole text to look for, in any case and with any blanks. A "*" stands for anything.</summary>
public sealed partial class TextPattern(string pattern)
{
    private readonly Regex regex = new(
        $"^{Regex.Escape(Tidy(pattern)).Replace(@"\*", ".*")}$",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    );

    public static TextPattern Containing(string part) => new($"*{part}*");

    /// <summary>The text on one line, with single blanks.</summary>
    public static string Tidy(string text) => Blanks().Replace(text, " ").Trim();

    public bool Matches(string? text) => text is not null && regex.IsMatch(Tidy(text));

    [GeneratedRegex(@"[\s\u200B]+")]
    private static partial Regex Blanks();
}
