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

    /// <summary>
    /// Learns how some types, and the types of their members, are read and written, which is slow the first time.
    /// Any thread may call it.
    /// </summary>
    /// <remarks>
    /// Learning a type only finds the ways to its members, and the first time each is taken is slow. A blank record
    /// of each is therefore written and read back, so that the thread which reads a real one need not wait.
    /// </remarks>
    public static void Prepare(IEnumerable<Type> types)
    {
        Options.MakeReadOnly();
        HashSet<Type> learnt = [];
        foreach (var type in types)
            Learn(type, learnt);
    }

    private static void Learn(Type type, HashSet<Type> learnt)
    {
        if (!learnt.Add(type))
            return;
        var info = Options.GetTypeInfo(type);
        if (info.ElementType is { } element)
            Learn(element, learnt);
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var property in info.Properties)
            Learn(property.PropertyType, learnt);
        if (info.CreateObject?.Invoke() is { } blank)
            JsonSerializer.Deserialize(JsonSerializer.Serialize(blank, type, Options), type, Options);
    }

    /// <summary>Writes a value on one line, with the members of its run-time type.</summary>
    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);
}
