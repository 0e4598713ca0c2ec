using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Core;

/// <summary>
/// The app's one JSON configuration. Reading forgives the case of keys, unknown keys and loosely typed
/// values; writing keeps the members' spelling, their order and their nulls.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            PropertyNameCaseInsensitive = true,
            IncludeFields = true,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            NumberHandling =
                JsonNumberHandling.AllowReadingFromString
                | JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters =
            {
                new TextConverter(),
                new FlagConverter(),
                new WholeNumberConverter<int>(),
                new WholeNumberConverter<long>(),
                new EnumNumberConverter(),
                new DateConverter(),
            },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver
            {
                Modifiers =
                {
                    MemberRules.DropComputedMembers,
                    MemberRules.KeepInitialValueOnNull,
                    NullEntries.CleanMembers,
                },
            },
        };

    /// <summary>Reads a record. Blank text and <c>null</c> are an absent record.</summary>
    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? Read<T>(string? text)
    {
        var json = text.AsSpan().TrimStart('\uFEFF').Trim();
        return json is "" or "null" ? default : JsonSerializer.Deserialize<T>(json, Options);
    }

    /// <summary>Learns how some types are read and written, which is slow the first time. Any thread may call it.</summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        Options.MakeReadOnly();
        foreach (var type in types)
            Options.GetTypeInfo(type);
    }

    /// <summary>Writes a value on one line, with the members of its run-time type.</summary>
    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);
}
