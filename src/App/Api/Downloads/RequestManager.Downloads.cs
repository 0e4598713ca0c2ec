namespace Core.Networking;

public sealed partial class RequestManager
{
    private const int Kilobyte = 1024;
    private const int Megabyte = 1024 * Kilobyte;
    private const int Gigabyte = 1024 * Megabyte;

    /// <summary>Downloads a picture, with no credential, time-out or repeat. A failure calls only <paramref name="onFail"/>.</summary>
    public static IEnumerable<Wait> GetTextureCoroutine(
        string url,
        Action<Texture> onFinish,
        Action? onFail = null
    ) =>
        Download(
            url,
            data => Texture.Decode(data),
            (texture, _) =>
            {
                if (texture is null)
                    onFail?.Invoke();
                else
                    onFinish(texture);
            }
        );

    /// <summary>Downloads a picture by its path on the media host.</summary>
    public static IEnumerable<Wait> GetTextureFromWebCoroutine(
        string url,
        Action<Texture> action,
        Action? onFail = null
    )
    {
        // Without its slash the path would run on from the host's name.
        if (url.StartsWith('/') && !ApiAddress.HasDotSegment(url))
            yield return Wait.For(GetTextureCoroutine(webURL + url, action, onFail));
        else
            onFail?.Invoke();
    }

    /// <summary>Downloads a sound, with no credential, time-out or repeat. A failure hands over none.</summary>
    public static IEnumerable<Wait> GetAudioCoroutine(string url, Action<AudioClip?> onFinish)
    {
        Log.Info($"downloading audio from: {url}\n\n");
        var started = Time.Elapsed;
        yield return Wait.For(Download(url, AudioClip.Decode, Report));

        void Report(AudioClip? clip, HttpResult result)
        {
            var error = clip is null ? $"error: <color=red>{result.Error}\n\n" : "";
            Log.Info(
                $"AUDIO downloaded\n\nurl:{url}\n\nsize: {GetBytesFormat(result.Data.Length)}\n"
                    + $"\ntime: {Time.Elapsed - started} seconds\n{error}"
            );
            onFinish(clip);
        }
    }

    public static string GetBytesFormat(int bytes) =>
        bytes switch
        {
            < Kilobyte => $"{bytes} Bytes",
            < Megabyte => string.Create(Host.Current.Culture, $"{(double)bytes / Kilobyte:#.##} Kb"),
            < Gigabyte => string.Create(Host.Current.Culture, $"{(double)bytes / Megabyte:#.##} Mb"),
            _ => "Gbs!!!!",
        };

    /// <summary>Fetches and decodes on other threads. What fails at either step arrives as none.</summary>
    private static IEnumerable<Wait> Download<T>(
        string url,
        Func<byte[], T?> decode,
        Action<T?, HttpResult> onFinish
    )
        where T : class
    {
        using var call = HttpCall.Download(url);
        var decoding = BackgroundWork.Track(Task.Run(Decode));
        yield return Wait.Frame;
        yield return Wait.For(decoding);
        if (decoding.Exception is { } failure)
            Log.Exception(failure.GetBaseException());
        onFinish(decoding.IsCompletedSuccessfully ? decoding.Result : null, call.Result);

        async Task<T?> Decode() =>
            await call.Completion is { StatusCode: Status.Ok } result ? decode(result.Data) : null;
    }
}
