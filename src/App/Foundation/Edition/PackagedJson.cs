using System.Collections.Concurrent;
using System.Text.Json;

namespace Core.Specifications;

/// <summary>Reads the JSON files that ship among the app's resources.</summary>
public static class PackagedJson
{
    private static readonly ConcurrentDictionary<(string Path, Type Type), Task> early = new();

    /// <summary>Loads the record at a resource path, given without its extension.</summary>
    /// <exception cref="InvalidDataException">The resource is missing or damaged: a broken installation.</exception>
    public static T Load<T>(string path) =>
        early.TryRemove((path, typeof(T)), out var preloaded)
            ? ((Task<T>)preloaded).GetAwaiter().GetResult()
            : Read<T>(path);

    /// <summary>
    /// Starts loading a record on another thread; the next <see cref="Load{T}"/> of it takes that record, or its
    /// failure, in place of reading the file again. What follows runs on that thread before the record is handed on.
    /// </summary>
    public static Task<T> Preload<T>(string path, Action<T>? then = null)
    {
        var loading = BackgroundWork.Run(() =>
        {
            var record = Read<T>(path);
            then?.Invoke(record);
            return record;
        });
        early[(path, typeof(T))] = loading;
        return loading;
    }

    private static T Read<T>(string path)
    {
        try
        {
            return Json.Read<T>(Resources.ReadText($"{path}.json"))
                ?? throw new InvalidDataException($"The resource {path} is empty.");
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new InvalidDataException($"The resource {path} cannot be read: {error.Message}", error);
        }
    }
}
