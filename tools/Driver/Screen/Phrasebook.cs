using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quorvel.LocalServer;

namespace Quorvel.Driver;

/// <summary>
/// Turns what a journey says into what the screen may show: a key into its texts, and English into the
/// language of the run, so that one journey serves for all three.
/// </summary>
public sealed partial class Phrasebook(string language)
{
    private const string English = "en";

    private readonly Dictionary<string, List<TextPattern>> keys = [];
    private readonly Dictionary<string, List<TextPattern>> texts = [];

    public static string[] Languages { get; } = [English, "es", "pt"];

    private Dictionary<string, Dictionary<string, string>> Tables =>
        field ??= Languages.ToDictionary(name => name, ReadTable);

    private List<(string English, string Translated)> Translations =>
        field ??= language == English ? [] : [.. InterfaceTranslations(), .. ContentTranslations()];

    public bool IsKey(string word) => Tables[English].ContainsKey(word);

    /// <summary>The key's text in every language, since a journey may change it; nothing for another word.</summary>
    public List<TextPattern> OfKey(string key) =>
        Cached(keys, key, () => IsKey(key) ? Tables.Values.Select(table => Blanked(table[key])) : []);

    public List<TextPattern> OfText(string text) => Cached(texts, text, () => Translate(text).Prepend(text));

    private static List<TextPattern> Cached(
        Dictionary<string, List<TextPattern>> cache,
        string name,
        Func<IEnumerable<string>> make
    ) =>
        cache.GetValueOrDefault(name)
        ?? (cache[name] = [.. make().Distinct().Select(text => new TextPattern(text))]);

    private static Dictionary<string, string> ReadTable(string name) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(
            Resources.ReadText($"Localization/{name}.json")
        ) ?? [];

    private static string Blanked(string template) => Placeholder().Replace(RichText.Strip(template), "*");

    private IEnumerable<string> Translate(string text)
    {
        var wanted = new TextPattern(text);
        return Translations
            .Where(pair =>
                wanted.Matches(pair.English)
                || (pair.English.Contains('*') && new TextPattern(pair.English).Matches(text))
            )
            .Select(pair => pair.Translated);
    }

    private IEnumerable<(string, string)> InterfaceTranslations() =>
        Tables[English]
            .Select(entry => (Blanked(entry.Value), Blanked(Tables[language][entry.Key])))
            .Where(pair => pair.Item1.Any(char.IsLetter));

    private IEnumerable<(string, string)> ContentTranslations() =>
        Directory
            .EnumerateFiles(new LocalServerOptions().ContentFolder, "*.json", SearchOption.AllDirectories)
            .SelectMany(file => TranslationsIn(JsonNode.Parse(File.ReadAllText(file))));

    private IEnumerable<(string, string)> TranslationsIn(JsonNode? node) =>
        node switch
        {
            JsonObject words when words[English] is JsonValue english && words[language] is JsonValue other =>
                [(RichText.Strip(english.ToString()), RichText.Strip(other.ToString()))],
            JsonObject members => members.SelectMany(member => TranslationsIn(member.Value)),
            JsonArray items => items.SelectMany(TranslationsIn),
            _ => [],
        };

    [GeneratedRegex(@"\{\d+[^}]*\}|\$APP_NAME")]
    private static partial Regex Placeholder();
}
