using System.Text.RegularExpressions;

namespace Core.Networking;

/// <summary>A cache on disk: one file an entry, a manifest of them, a capacity rule and a lifetime.</summary>
public abstract partial class Cache<T>
    where T : class
{
    public const int version = 1;

    protected readonly int capacity;

    private readonly CapacityProtocol protocol;
    private readonly TimeSpan lifetime;
    private Dictionary<string, Entry> manifest = [];
    private List<string>? orderedKeys;

    /// <summary>The values themselves, when there are no files to keep them in.</summary>
    private Dictionary<string, T>? inMemory;

    /// <param name="lifetime">How long an entry lasts that is not read.</param>
    /// <param name="capacity">The limit of <paramref name="protocol"/>.</param>
    /// <param name="protocol">What the capacity counts.</param>
    /// <param name="entries">
    /// The folder, inside the cache's own, that holds the entries' files: empty for the cache's own folder, and
    /// none for a cache that keeps nothing on disk.
    /// </param>
    protected Cache(
        TimeSpan lifetime,
        int capacity = 0,
        CapacityProtocol protocol = CapacityProtocol.None,
        string? entries = ""
    )
    {
        this.lifetime = lifetime;
        this.capacity = capacity;
        this.protocol = protocol;
        if (entries is null)
        {
            inMemory = [];
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.Combine(Folder, entries));
            LoadManifest();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A stray file or a locked folder must not cost the learner what the cache only speeds up.
            Log.Warning(
                $"{GetType().Name} cannot use {Folder}, and keeps its entries in memory: {failure.Message}"
            );
            inMemory = [];
        }
    }

    public enum CapacityProtocol
    {
        /// <summary>No limit, and nothing expires.</summary>
        None = 0,

        /// <summary>The capacity counts entries.</summary>
        Count = 1,

        /// <summary>The capacity counts bytes.</summary>
        Size = 2,
    }

    /// <summary>Whether every operation writes a line to the log.</summary>
    public bool debugMode { get; set; }

    protected string Folder { get; } = Path.Combine(Host.Current.DataFolder, "cache");

    protected virtual string cacheDebug => "<color=ffffff>CACHE</color> -";

    /// <summary>The keys, from the one set longest ago.</summary>
    private List<string> UseOrder =>
        orderedKeys ??= [.. manifest.Values.OrderBy(entry => entry.creationTime).Select(entry => entry.key)];

    public virtual bool Contain(string key) => manifest.ContainsKey(key);

    /// <summary>Hands over the value of a key that the cache holds, and renews its lifetime.</summary>
    public virtual void Get(string key, Action<T?> callback)
    {
        Trace($"<color=green>GET</color>: {key}");
        var entry = manifest[key];
        Read(key, callback);
        entry.creationTime = Host.Current.UtcNow;
    }

    /// <summary>Stores a value. A key that is cached already keeps its first value.</summary>
    public virtual void Set(string key, T value)
    {
        if (!manifest.ContainsKey(key))
            Add(key, value);
        UseOrder.Remove(key);
        UseOrder.Add(key);
        if (protocol != CapacityProtocol.None)
            Evict();
    }

    /// <summary>Reads the value of a key that the cache holds, without renewing its lifetime.</summary>
    public T? Load(string key)
    {
        T? loaded = null;
        Read(key, value => loaded = value);
        return loaded;
    }

    public void Remove(string key)
    {
        if (!manifest.ContainsKey(key))
            return;
        Trace($"<color=red>REMOVE</color>: {key}");
        Forget(key);
        manifest.Remove(key);
        orderedKeys?.Remove(key);
    }

    /// <summary>Removes every entry in whose key a regular expression finds a match.</summary>
    public void RemoveMatches(string pattern)
    {
        foreach (var key in manifest.Keys.Where(key => Regex.IsMatch(key, pattern)).ToList())
            Remove(key);
    }

    public void RemoveAll()
    {
        foreach (var key in manifest.Keys)
            Forget(key);
        manifest = [];
        orderedKeys = null;
    }

    public string GetId(string key) => manifest[key].id;

    protected virtual void LoadAsync(string key, Action<T?> callback) =>
        AsyncIO.Read(GetFilePath(key), data => callback(Decode(data)));

    protected virtual void Save(string key, T value, byte[] data) =>
        AsyncIO.WriteAsync(GetFilePath(key), data);

    protected abstract byte[] Encode(T value);

    /// <summary>None for bytes that hold no value.</summary>
    protected abstract T? Decode(byte[] data);

    protected virtual string GetFilePath(string key) => Path.Combine(Folder, GetId(key));

    protected virtual void DeleteFiles(string key) => File.Delete(GetFilePath(key));

    private void Add(string key, T value)
    {
        Trace($"<color=blue>SET</color>: {key}");
        var data = Encode(value);
        manifest[key] = new Entry
        {
            key = key,
            id = Guid.NewGuid().ToString(),
            lenght = data.Length,
            creationTime = Host.Current.UtcNow,
        };
        if (inMemory is null)
            Save(key, value, data);
        else
            inMemory[key] = value;
    }

    private void Read(string key, Action<T?> callback)
    {
        if (inMemory is null)
            LoadAsync(key, callback);
        else
            callback(inMemory.GetValueOrDefault(key));
    }

    private void Forget(string key)
    {
        if (inMemory is null)
            DeleteFiles(key);
        else
            inMemory.Remove(key);
    }

    private void Evict()
    {
        while (UseOrder.Count > 0 && UsedCapacity() > capacity)
            Remove(UseOrder[0]);
        var now = Host.Current.UtcNow;
        foreach (var key in UseOrder.FindAll(key => now - manifest[key].creationTime >= lifetime))
            Remove(key);
    }

    private long UsedCapacity() =>
        protocol == CapacityProtocol.Size ? manifest.Values.Sum(entry => (long)entry.lenght) : manifest.Count;

    private void Trace(string message)
    {
        if (debugMode)
            Log.Info($"{cacheDebug} {message}");
    }
}
