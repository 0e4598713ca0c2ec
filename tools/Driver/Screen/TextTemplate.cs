using System.Text.RegularExpressions;

namespace Quorvel.Driver;

/// <summary>An interface text with blanks, such as "{0} of {1}", without its markup.</summary>
public sealed partial class TextTemplate(string template)
{
    /// <summary>Fixed words at the even places, and the names of the blanks between them.</summary>
    private readonly string[] pieces = Blank().Split(TextPattern.Tidy(RichText.Strip(template)));

    public bool HasBlanks => pieces.Length > 1;

    private Regex Reader =>
        field ??= new Regex(
            $"^{string.Concat(pieces.Select((piece, place) => place % 2 == 0 ? Regex.Escape(piece) : "(.*)"))}$",
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
        );

    /// <summary>What a text has in each blank; none when it is not made from this template.</summary>
    public Dictionary<string, string>? Read(string text)
    {
        if (Reader.Match(TextPattern.Tidy(text)) is not { Success: true } match)
            return null;
        Dictionary<string, string> blanks = [];
        for (var number = 1; number < match.Groups.Count; number++)
            blanks[pieces[2 * number - 1]] = match.Groups[number].Value;
        return blanks;
    }

    /// <summary>Every text that comes of putting one of its choices into each blank.</summary>
    public List<string> Fill(Func<string, string[]> choicesFor)
    {
        List<string> texts = [pieces[0]];
        for (var place = 1; place < pieces.Length; place += 2)
            texts =
            [
                .. texts.SelectMany(
                    _ => choicesFor(pieces[place]),
                    (start, choice) => start + choice + pieces[place + 1]
                ),
            ];
        return texts;
    }

    [GeneratedRegex(@"(\{\d+[^}]*\}|\$APP_NAME)")]
    private static partial Regex Blank();
}
