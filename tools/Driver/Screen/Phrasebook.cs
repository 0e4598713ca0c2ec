using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.LocalServer;
using Quorvel.LocalServer.Wire;

namespace Quorvel.Driver;

/// <summary>
/// Turns what a journey says into what the screen may show: a key into its texts, and English into the
/// language of the run, so that one journey serves for all three.
/// </summary>
public sealed class Phrasebook
{
    private const string English = "en";

    private static readonly JsonDocumentOptions ContentSyntax = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly Dictionary<string, List<TextPattern>> keys = [];
    private readonly Dictionary<string, List<TextPattern>> texts = [];

    private readonly string language;

    public Phrasebook(string language)
    {
        this.language = language;
        Samples = new SampleWords(language);
        if (language != English)
            Spoken.Listen();
    }

    public static string[] Languages { get; } = [English, "es", "pt"];

    /// <summary>The journeys' own sample words, which steps send in the run's language.</summary>
    public SampleWords Samples { get; }

    private Dictionary<string, Dictionary<string, string>> Tables =>
        field ??= Languages.ToDictionary(name => name, ReadTable);

    private List<(string English, string Translated)> Translations =>
        field ??=
            language == English
                ? []
                :
                [
                    .. InterfaceTexts().Select(pair => (Blanked(pair.English), Blanked(pair.Translated))),
                    .. ContentTranslations(),
                    .. CountryNames(),
                ];

    private List<(TextTemplate English, TextTemplate Translated)> Templates =>
        field ??= [
            .. InterfaceTexts()
                .Select(pair => (English: new TextTemplate(pair.English), new TextTemplate(pair.Translated)))
                .Where(pair => pair.English.HasBlanks),
        ];

    public bool IsKey(string word) => Tables[English].ContainsKey(word);

    /// <summary>The key's text in every language, since a journey may change it; nothing for another word.</summary>
    public List<TextPattern> OfKey(string key) =>
        Cached(keys, key, () => IsKey(key) ? Tables.Values.Select(table => Blanked(table[key])) : []);

    /// <summary>The text and its translations; the server's own words are looked up afresh, as it may say more.</summary>
    public List<TextPattern> OfText(string text) =>
        [.. Cached(texts, text, () => Translate(text).Prepend(text)), .. ServerWords(text)];

    private static List<TextPattern> Cached(
        Dictionary<string, List<TextPattern>> cache,
        string name,
        Func<IEnumerable<string>> make
    ) =>
        cache.GetValueOrDefault(name)
        ?? (cache[name] = [.. make().Distinct().Select(text => new TextPattern(text))]);

    private IEnumerable<TextPattern> ServerWords(string text)
    {
        if (language == English)
            return [];
        var wanted = new TextPattern(text);
        return Spoken
            .Texts.Where(said => wanted.Matches(said.English))
            .Select(said => new TextPattern(said.In(language)));
    }

    private static Dictionary<string, string> ReadTable(string name) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(
            Resources.ReadText($"Localization/{name}.json")
        ) ?? [];

    private static string Blanked(string template) => new TextTemplate(template).Fill(_ => ["*"]).Single();

    /// <summary>
    /// A journey's own sample word stands for what the journey sent in its place, even where a course gives the
    /// same English another meaning.
    /// </summary>
    private IEnumerable<string> Translate(string text) =>
        Samples.Of(text) is var sample && sample != text
            ? [sample]
            : TranslateWhole(text)
                .Concat(Templates.SelectMany(pair => FillIn(pair.English, pair.Translated, text)))
                .Append(Figures.InLanguage(text, language));

    private IEnumerable<string> TranslateWhole(string text)
    {
        var wanted = new TextPattern(text);
        return Translations.Where(pair => wanted.Matches(pair.English)).Select(pair => pair.Translated);
    }

    /// <summary>
    /// Carries what a text has in a template's blanks over to the translation. Words there may be a date or the
    /// like, which no table knows: they are left open, but only when the template says more than they do.
    /// </summary>
    private IEnumerable<string> FillIn(TextTemplate english, TextTemplate translated, string text)
    {
        if (english.Read(text) is not { } blanks)
            return [];
        var isMostlyFixed = 2 * blanks.Values.Sum(Letters) < Letters(text);
        return translated.Fill(blank =>
            blanks.GetValueOrDefault(blank, "*") switch
            {
                var value when Letters(value) == 0 => [value],
                _ when isMostlyFixed => ["*"],
                var words => [words, .. TranslateWhole(words)],
            }
        );

        static int Letters(string words) => words.Count(char.IsLetter);
    }

    private IEnumerable<(string English, string Translated)> InterfaceTexts() =>
        language == English
            ? []
            : Tables[English]
                .Where(entry => Blanked(entry.Value).Any(char.IsLetter))
                .Select(entry => (entry.Value, Tables[language][entry.Key]));

    /// <summary>The country list's own names, in English, beside the names that the run's language gives them.</summary>
    private IEnumerable<(string, string)> CountryNames()
    {
        var names =
            JsonSerializer.Deserialize<Dictionary<string, string>>(
                Resources.ReadText($"Countries/names-{language}.json")
            ) ?? [];
        var countries = JsonNode.Parse(Resources.ReadText("Countries/countries.json"))?.AsArray() ?? [];
        foreach (var country in countries.OfType<JsonObject>())
            if (names.TryGetValue($"{country["code"]}", out var name))
                yield return ($"{country["name"]}", name);
    }

    private IEnumerable<(string, string)> ContentTranslations() =>
        Directory
            .EnumerateFiles(new LocalServerOptions().ContentFolder, "*.json", SearchOption.AllDirectories)
            .SelectMany(file =>
                TranslationsIn(JsonNode.Parse(File.ReadAllText(file), documentOptions: ContentSyntax))
            );

    private IEnumerable<(string, string)> TranslationsIn(JsonNode? node) =>
        node switch
        {
            JsonObject words when words[English] is JsonValue english && words[language] is JsonValue other =>
                [(RichText.Strip(english.ToString()), RichText.Strip(other.ToString()))],
            JsonObject members => members.SelectMany(member => TranslationsIn(member.Value)),
            JsonArray items => items.SelectMany(TranslationsIn),
            _ => [],
        };
}
