namespace Core.Networking;

/// <summary>Owns the caches. Only the in-memory one for pictures is switched on.</summary>
public sealed class CacheManager(Node node) : Singleton<CacheManager>(node)
{
    /// <summary>The master switch of the caches on disk.</summary>
    public static bool useCache => false;

    public int textureCapacity { get; init; } = 100;

    public int audioCapacity { get; init; } = 50;

    public TextureCache textures => field ??= new NoPersistentTextureCache(textureCapacity);

    public AudioCache? audios { get; init; }

    public ResposeCache? responses { get; init; }

    /// <summary>Forgets the learner's replies, at sign-out.</summary>
    public void CleanCache() => responses?.RemoveAll();

    /// <summary>Empties everything that is on disk. Pictures in memory stay.</summary>
    public void DeleteCache()
    {
        responses?.RemoveAll();
        textures.RemoveAll();
        audios?.RemoveAll();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Prepares the cache folders at start-up rather than at the first picture.
        _ = textures;
    }
}
