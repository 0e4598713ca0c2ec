namespace Core.Networking;

/// <summary>Texts kept among the stored preferences.</summary>
public static class CacheString
{
    public static bool Contain(string key) => Host.Current.Preferences.Has(key);

    public static void Set(string key, string value) => Host.Current.Preferences.SetText(key, value);

    /// <exception cref="KeyNotFoundException">Nothing is stored under the key.</exception>
    public static string Get(string key) =>
        Contain(key) ? Host.Current.Preferences.GetText(key) : throw new KeyNotFoundException(key);
}
