/*
 * Answers requests from stored replies and stores new ones, with the request's URL as the key.
 * Lookup, storing and invalidation go through Responses, which is null while the master switch is
 * off; lookups then return false and the rest does nothing.
 */
namespace Core.Networking;

public static partial class Repository
{
    public static CacheManager Cache => CacheManager.instance;

    private static ResposeCache? Responses => CacheManager.useCache ? Cache.responses : null;

    /// <summary>Forgets every cached reply in whose address a regular expression finds a match.</summary>
    public static void Invalidate(string pattern) => Responses?.RemoveMatches(pattern);

    private static bool TryAnswerFromCache<T>(
        Action<T?>? setter,
        WaitRequest wait,
        RequestSettings settings,
        Func<T?, bool>? accepts
    )
    {
        if (!settings.useCache || Responses is not { } responses || !responses.Contain(settings.url))
            return false;
        responses.Get(
            settings.url,
            record =>
            {
                if (record is null)
                    return;
                // Masking is for the log only; the setter's value is read from the unmasked body.
                var body = RequestManager.FormatJson(LogMask.Body(settings.url, record.body));
                Log.Info($"CACHE response url: {LogMask.Address(settings.url)}\nbody: {body}");
                // Without accepts the comparison is null == false, which is false, so a value that
                // parses passes.
                if (!TryRead(record.body, out T? value) || accepts?.Invoke(value) == false)
                    return;
                setter?.Invoke(value);
                wait.MarkAsCompleted();
            }
        );
        return true;
    }

    /// <summary>
    /// Set keeps the first body for a URL, so a newer reply is stored only after the old entry is
    /// removed.
    /// </summary>
    private static void StoreInCache(RequestSettings settings, string body)
    {
        if (settings.useCache)
            Responses?.Set(settings.url, new ResposeCache.RequestData { url = settings.url, body = body });
    }
}
