using System.Text.Json;

namespace Core;

// Installed apps hold their settings under the keys in these files, so a misspelt key must stay misspelt.
public static partial class DataManager
{
    private static Preferences Store => Host.Current.Preferences;

    private static bool GetFlag(string key, bool fallback = false) =>
        Store.GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    private static T? GetRecord<T>(string key)
        where T : class => ReadOrForget(() => Json.Read<T>(Store.GetText(key)));

    private static void SetRecord(string key, object? record) => Store.SetText(key, Json.Write(record));

    /// <summary>Reads a map whose keys are records, stored in their text form.</summary>
    private static Dictionary<TKey, TValue>? GetMap<TKey, TValue>(string key, Func<string, TKey> parseKey)
        where TKey : notnull =>
        ReadOrForget(() =>
            Json.Read<Dictionary<string, TValue>>(Store.GetText(key)) is { } stored
                ? ByKey(stored, parseKey)
                : null
        );

    /// <summary>Two texts that name the same key are damage, like a text that names none.</summary>
    /// <exception cref="FormatException">A key is unreadable or named twice.</exception>
    private static Dictionary<TKey, TValue> ByKey<TKey, TValue>(
        Dictionary<string, TValue> stored,
        Func<string, TKey> parseKey
    )
        where TKey : notnull
    {
        Dictionary<TKey, TValue> map = [];
        foreach (var (text, value) in stored)
            if (!map.TryAdd(parseKey(text), value))
                throw new FormatException($"\"{text}\" names an entry that is stored already.");
        return map;
    }

    private static void SetMap<TKey, TValue>(string key, Dictionary<TKey, TValue>? map)
        where TKey : notnull =>
        SetRecord(key, map?.ToDictionary(entry => $"{entry.Key}", entry => entry.Value));

    /// <summary>A damaged record is logged and counts as absent.</summary>
    private static T? ReadOrForget<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Error($"Parsing error: {error.Message}");
            return null;
        }
    }
}
