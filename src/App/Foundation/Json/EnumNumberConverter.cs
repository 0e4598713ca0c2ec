/*
 * Serves enumerations through one factory: the serializer asks whether a type is an enumeration,
 * then has a converter closed over that exact type built by reflection.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Core;

/// <summary>Writes enumerations as numbers, and reads them as numbers, quoted numbers or names.</summary>
internal sealed class EnumNumberConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => type.IsEnum;

    public override JsonConverter? CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter?)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(type));

    private sealed class Converter<T> : JsonConverter<T>
        where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // The number is not checked against the declared members, so an undefined 99 is kept
            // as 99.
            if (reader.TokenType == JsonTokenType.Number)
                return (T)Enum.ToObject(type, reader.GetInt64());

            // TryParse takes names in any case as well as quoted digits; an unknown name fails the
            // read.
            return Enum.TryParse(reader.GetString(), ignoreCase: true, out T value)
                ? value
                : throw new JsonException();
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt64(value));
    }
}
