namespace Core.Networking;

/// <summary>Keeps pictures on disk, as PNG files.</summary>
public class TextureCache : Cache<Texture>
{
    public TextureCache(TimeSpan lifetime, int capacity, CapacityProtocol protocol)
        : base(lifetime, capacity, protocol) => Directory.CreateDirectory(Path.Combine(Folder, "images"));

    protected override string cacheDebug => "<color=99ffff>IMAGE CACHE</color> -";

    protected override string ManifiestPath => Path.Combine(Folder, "images.json");

    protected override string GetFilePath(string key) => Path.Combine(Folder, "images", GetId(key) + ".png");

    protected override byte[] Encode(Texture value) => value.ToPng();

    protected override Texture? Decode(byte[] data) => Texture.Decode(data);
}
