using System.Collections.Concurrent;

namespace Core.Networking;

/// <summary>
/// What ships with the app, by key. A picture's key is its path under resources/Art without the ending, such as
/// "Mascot/wave"; it loads as a sprite, or as a template that shows it. The poses also go by their
/// <see cref="SpecificKeys"/>. Other assets are registered.
/// </summary>
public static class PackagedAssets
{
    private const string Folder = "Art";

    private static readonly Lazy<Dictionary<string, string>> Files = new(ListFiles);
    private static readonly ConcurrentDictionary<string, object> Registered = new();
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    public static string KeyOf(Mascot pose) => $"{nameof(Mascot)}/{pose}";

    /// <summary>Lists the packaged pictures, on another thread.</summary>
    public static Task Initialize() => BackgroundWork.Run(() => Files.Value);

    /// <summary>Gives a key to something made in code, such as a template.</summary>
    public static void Register(string key, object asset) => Registered[key] = asset;

    public static AssetHandle<T> Load<T>(string key)
        where T : class =>
        new(
            BackgroundWork.Run(() =>
            {
                T? asset = null;
                Guard.Run(() => asset = Find<T>(key));
                return asset;
            })
        );

    /// <summary>Lets go of a loaded picture. Whoever still shows it keeps it.</summary>
    public static void Release(Sprite? sprite)
    {
        foreach (var entry in Loaded.Where(entry => entry.Value == sprite))
            Loaded.TryRemove(entry);
    }

    private static T? Find<T>(string key)
        where T : class
    {
        if (Registered.TryGetValue(key, out var asset))
            return asset as T;
        var file = Mascots.ByKey.TryGetValue(key, out var pose) ? KeyOf(pose) : key;
        if (!Files.Value.TryGetValue(file, out var path))
            return null;
        var sprite = Loaded.GetOrAdd(path, Read);
        return sprite as T ?? new Template<Picture>(node => new Picture(node) { Sprite = sprite }) as T;
    }

    private static Sprite Read(string path)
    {
        if (Path.GetExtension(path) != ".svg")
            return Texture.Decode(File.ReadAllBytes(path))
                ?? throw new InvalidDataException($"{path} is no picture.");
        var drawing = new SvgSprite(() => File.ReadAllText(path));
        // Asking for the size parses the drawing here, off the main thread.
        _ = drawing.Size;
        return drawing;
    }

    private static Dictionary<string, string> ListFiles()
    {
        var root = Resources.PathOf(Folder);
        Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);
        foreach (var path in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
            files[Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace('\\', '/')] = path;
        return files;
    }
}
