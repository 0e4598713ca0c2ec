/*
 * Passes colours through Util in both directions, so unreadable text becomes magenta rather than
 * an error, and alpha is written so that transparency survives.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Core;

/// <summary>Keeps a colour in JSON as HTML colour text.</summary>
public sealed class HtmlColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Util.ColorFromHtml(reader.GetString());

    public override void Write(Utf8JsonWriter writer, Color color, JsonSerializerOptions options) =>
        writer.WriteStringValue(color.ToHex(withAlpha: true));
}
