using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Core;

/// <summary>
/// Dates travel to the second and without a zone. One that arrives without a zone is kept as it is, and
/// one that has a zone becomes UTC: the device's own zone never enters.
/// </summary>
internal sealed class DateConverter : JsonConverter<DateTime>
{
    private const string Format = "yyyy-MM-ddTHH:mm:ss";

    public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        DateTime.TryParse(
            reader.GetString(),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal,
            out var date
        )
            ? date
            : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(Format, CultureInfo.InvariantCulture));
}
