using SkiaSharp;

namespace Core.Networking;

/// <summary>Writes a picture's pixels among the stored preferences. Without its size it cannot be read back.</summary>
public static class CacheTexture
{
    public static bool Contain(string key) => false;

    public static void Set(string key, Texture value)
    {
        using var bitmap = SKBitmap.FromImage(value.Image);
        Host.Current.Preferences.SetText(key, Convert.ToBase64String(bitmap.GetPixelSpan()));
    }

    public static Texture Get(string key) => throw new KeyNotFoundException(key);

    public static void Forget(string key) => Host.Current.Preferences.Delete(key);
}
