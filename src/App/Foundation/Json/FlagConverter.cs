using System.Text.Json;
using System.Text.Json.Serialization;

namespace Core;

/// <summary>Reads a flag that may also come in quotes or as a number.</summary>
internal sealed class FlagConverter : JsonConverter<bool>
{
    public override bool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.Number => reader.GetDouble() != 0,
            JsonTokenType.String when bool.TryParse(reader.GetString(), out var flag) => flag,
            _ => reader.GetBoolean(),
        };

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
        writer.WriteBooleanValue(value);
}
