using System.Text.Json;

namespace Core.Networking;

public abstract partial class Cache<T>
{
    protected virtual string ManifiestPath => Path.Combine(Folder, "manifest.json");

    /// <summary>
    /// Reads the manifest, creating an empty one if there is none. A damaged one lists nothing, and so does a cache
    /// that keeps its entries in memory.
    /// </summary>
    public void LoadManifest()
    {
        Trace("Loading Manifest");
        if (inMemory is not null)
            return;
        if (!File.Exists(ManifiestPath))
            File.WriteAllText(ManifiestPath, "");
        manifest = [];
        orderedKeys = null;
        Response.TryGet(File.ReadAllText(ManifiestPath), out CacheData? data);
        foreach (var entry in data?.entries ?? [])
            if (Guid.TryParse(entry?.id, out _))
                manifest[entry.key] = entry;
    }

    /// <summary>Writes the manifest, unless the cache keeps its entries in memory.</summary>
    public void SaveManifest()
    {
        Trace("Saving Manifest");
        if (inMemory is not null)
            return;
        var data = new CacheData { version = version, entries = [.. manifest.Values] };
        // The API's JSON drops a date's zone and fractions; the manifest keeps both.
        File.WriteAllText(ManifiestPath, JsonSerializer.Serialize(data, ManifestJson));
    }

    private static JsonSerializerOptions ManifestJson { get; } = new() { IncludeFields = true };

    /// <summary>One line of the manifest.</summary>
    public sealed class Entry
    {
        public string key = "";

        /// <summary>A GUID, which names the entry's file.</summary>
        public string id = "";

        /// <summary>The bytes of the encoded value.</summary>
        public int lenght;

        /// <summary>When the entry was stored or last read, in UTC.</summary>
        public DateTime creationTime;
    }

    /// <summary>The manifest file's body.</summary>
    public sealed class CacheData
    {
        public int version;
        public Entry[] entries = [];
    }
}
