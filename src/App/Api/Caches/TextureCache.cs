namespace Core.Networking;

/// <summary>Keeps pictures on disk, as PNG files.</summary>
public class TextureCache : Cache<Texture>
{
    public TextureCache(TimeSpan lifetime, int capacity, CapacityProtocol protocol)
        : base(lifetime, capacity, protocol, "images") { }

    /// <summary>A cache that keeps its pictures in memory alone, and never touches the disk.</summary>
    protected TextureCache(int capacity)
        : base(TimeSpan.MaxValue, capacity, CapacityProtocol.Count, entries: null) { }

    protected override string cacheDebug => "<color=99ffff>IMAGE CACHE</color> -";

    protected override string ManifiestPath => Path.Combine(Folder, "images.json");

    protected override string GetFilePath(string key) => Path.Combine(Folder, "images", GetId(key) + ".png");

    protected override byte[] Encode(Texture value) => value.ToPng();

    protected override Texture? Decode(byte[] data) => Texture.Decode(data);
}
