/*
 * Holds the members of a JSON object by name until Render is given an audience. Texts then take
 * that audience's language, media files become addresses under its root, and nested objects and
 * lists are rendered in turn. Rendering builds new nodes each time, so one passage can be shared
 * by several questions.
 */
using System.Text.Json.Nodes;

namespace Quorvel.LocalServer.Content;

/// <summary>A JSON object whose texts and media addresses wait for an audience. Null members are left out.</summary>
internal sealed class WireObject
{
    private readonly Dictionary<string, object?> members = [];

    public object? this[string key]
    {
        // A missing key reads as null instead of throwing, which lets callers use ??= on members
        // never set.
        get => members.GetValueOrDefault(key);
        set => members[key] = value;
    }

    public JsonObject Render(Audience audience)
    {
        var json = new JsonObject();
        foreach (var (key, value) in members)
        {
            if (value is not null)
                json[key] = Render(value, audience);
        }
        return json;
    }

    private static JsonNode Render(object value, Audience audience) =>
        value switch
        {
            string text => text,
            int number => number,
            bool flag => flag,
            Text text => text.In(audience.Language),
            MediaFile file => file.Url(audience.Root),
            WireObject inner => inner.Render(audience),
            IEnumerable<object> items => new JsonArray([.. items.Select(item => Render(item, audience))]),
            _ => throw new ArgumentException($"A {value.GetType().Name} cannot be sent.", nameof(value)),
        };
}
