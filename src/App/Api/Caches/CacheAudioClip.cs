namespace Core.Networking;

/// <summary>The preference store's place for sounds. They are too large for it, so it keeps none.</summary>
public static class CacheAudioClip
{
    public static bool Contain(string key) => false;

    public static void Set(string key, AudioClip value) { }

    public static AudioClip Get(string key) => throw new KeyNotFoundException(key);
}
