using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Driver;

/// <summary>
/// The words that journeys hand the app as a server's own, such as a notice, a push or a topic's name, with what a
/// server would have sent in Spanish and Portuguese. A run in another language sends them in that language, and
/// finds them on screen by their English. Words it does not know go as they were written.
/// </summary>
public sealed class SampleWords
{
    private const string TableName = "sample-words.json";

    private static readonly JsonSerializerOptions Plain = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly Lazy<Dictionary<string, Dictionary<string, string>>> table = new(ReadTable);

    private readonly string language;

    public SampleWords(string language) => this.language = language;

    /// <summary>The text in the run's language, if it is one of the sample words.</summary>
    public string Of(string text) => table.Value.GetValueOrDefault(text)?.GetValueOrDefault(language) ?? text;

    /// <summary>
    /// A reply's body with each of its texts in the run's language. A body that is no JSON is taken as one text,
    /// and one that holds no sample words is left exactly as written.
    /// </summary>
    public string OfBody(string body)
    {
        if (!TryParse(body, out var root))
            return Of(body);
        if (root is null || !TryReadTexts(root, out var texts))
            return body;
        List<(JsonValue Node, string Translated)> found =
        [
            .. texts
                .Select(pair => (pair.Node, Translated: Of(pair.Text)))
                .Where(pair => pair.Translated != pair.Node.GetValue<string>()),
        ];
        if (found.Count == 0)
            return body;
        if (found is [var (single, text)] && single == root)
            return JsonValue.Create(text).ToJsonString(Plain);
        foreach (var (node, translated) in found)
            node.ReplaceWith(translated);
        return root.ToJsonString(Plain);
    }

    private static bool TryParse(string body, out JsonNode? root)
    {
        try
        {
            root = JsonNode.Parse(body);
            return true;
        }
        catch (JsonException)
        {
            root = null;
            return false;
        }
    }

    /// <summary>
    /// Valid JSON that a tree of nodes cannot hold, a member named twice or a lone surrogate, is a body a test sends
    /// on purpose: it goes as written, and the tree tells of it only when it is walked.
    /// </summary>
    private static bool TryReadTexts(JsonNode root, out List<(JsonValue Node, string Text)> texts)
    {
        try
        {
            texts = [.. TextsIn(root).Select(node => (node, node.GetValue<string>()))];
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            texts = [];
            return false;
        }
    }

    private static IEnumerable<JsonValue> TextsIn(JsonNode? node) =>
        node switch
        {
            JsonObject members => members.SelectMany(member => TextsIn(member.Value)),
            JsonArray items => items.SelectMany(TextsIn),
            JsonValue value when value.GetValueKind() == JsonValueKind.String => [value],
            _ => [],
        };

    private static Dictionary<string, Dictionary<string, string>> ReadTable()
    {
        using var stream =
            typeof(SampleWords).Assembly.GetManifestResourceStream(TableName)
            ?? throw new InvalidOperationException($"The driver was built without {TableName}.");
        return JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(stream) ?? [];
    }
}
