namespace Core.Networking;

// Downloads bypass the request core: they have no loader, dialog or queue, whatever their settings say.
public static partial class Repository
{
    /// <summary>The media path of a course's picture.</summary>
    public static string GetCourseImageUrl(string? id) => ApiAddress.Format($"/course/image/{id}");

    /// <summary>The media path of a topic's picture.</summary>
    public static string GetTopicImageUrl(string? id) => ApiAddress.Format($"/Topic/Image/{id}");

    /// <summary>The media path of a lesson's picture.</summary>
    public static string GetLessonImageUrl(string? id) => ApiAddress.Format($"/Lesson/Image/{id}");

    /// <summary>The media path of a learner's picture.</summary>
    public static string GetProfileImageUrl(string? id) => ApiAddress.Format($"/Account/GetImage/{id}");

    /// <summary>
    /// Gets a picture by its full address; a cached one arrives within the call. A failure never reaches the
    /// setter, only <paramref name="onFail"/>.
    /// </summary>
    public static void GetTexture(
        Component? caller,
        string? url,
        Action<Texture> setter,
        RequestSettings? settings,
        bool useCache,
        Action? onFail = null
    )
    {
        var key = url ?? "";
        if (!useCache || !TryGetCachedTexture(key, setter))
            StartDownload(
                caller,
                RequestManager.GetTextureCoroutine(key, CacheAndDeliver(key, setter), onFail)
            );
    }

    /// <summary>As <see cref="GetTexture"/>, by a path on the media host and always through the cache.</summary>
    public static void GetTextureFromWeb(
        Component? caller,
        string url,
        Action<Texture> setter,
        RequestSettings? settings,
        Action? onFail = null
    )
    {
        if (!TryGetCachedTexture(url, setter))
            StartDownload(
                caller,
                RequestManager.GetTextureFromWebCoroutine(url, CacheAndDeliver(url, setter), onFail)
            );
    }

    /// <summary>Downloads a sound by its full address. The setter gets none when that fails.</summary>
    public static void GetAudio(
        Component? caller,
        string? url,
        Action<AudioClip?> setter,
        RequestSettings? settings
    ) => StartDownload(caller, RequestManager.GetAudioCoroutine(url ?? "", setter));

    private static bool TryGetCachedTexture(string key, Action<Texture> setter)
    {
        Texture? cached = null;
        if (Cache.textures.Contain(key))
            Cache.textures.Get(key, texture => cached = texture);
        if (cached is null)
            return false;
        setter(cached);
        return true;
    }

    private static Action<Texture> CacheAndDeliver(string key, Action<Texture> setter) =>
        texture =>
        {
            Cache.textures.Set(key, texture);
            setter(texture);
        };

    private static void StartDownload(Component? caller, IEnumerable<Wait> download)
    {
        if (caller.IsAlive() && caller.Enabled)
            caller.StartRoutine(download);
    }
}
