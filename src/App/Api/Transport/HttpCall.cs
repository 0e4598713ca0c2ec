using System.Net;

namespace Core.Networking;

/// <summary>One HTTP attempt, running on other threads. Disposing of it breaks it off.</summary>
internal sealed class HttpCall : IDisposable
{
    private const int MaxReplyBytes = 64 * 1024 * 1024;

    private static readonly HttpClient ApiClient = CreateClient(followsRedirects: false);
    private static readonly HttpClient MediaClient = CreateClient(followsRedirects: true);

    private readonly CancellationTokenSource cancellation = new();
    private readonly HttpMethod method;
    private readonly string url;

    private HttpCall(
        HttpClient client,
        HttpMethod method,
        string url,
        Action<HttpRequestMessage>? prepare,
        Action<HttpResult>? received = null
    )
    {
        this.method = method;
        this.url = url;
        var token = cancellation.Token;
        Completion = BackgroundWork.Track(
            Task.Run(() => ExchangeAndReceive(client, prepare, received, token))
        );
    }

    public Task<HttpResult> Completion { get; }

    /// <summary>How the attempt ended. One that is still running has timed out.</summary>
    public HttpResult Result => Completion.IsCompleted ? Completion.Result : Failure("Request timeout");

    /// <param name="received">
    /// Works on the reply on the exchange's own thread, before the call counts as ended, so that the main thread
    /// need not.
    /// </param>
    public static HttpCall ToApi(
        HttpMethod method,
        string url,
        Action<HttpRequestMessage> prepare,
        Action<HttpResult>? received = null
    ) => new(ApiClient, method, url, prepare, received);

    public static HttpCall Download(string url) => new(MediaClient, HttpMethod.Get, url, null);

    /// <summary>
    /// Waits for the attempt, but no longer than some seconds of stage time. It never ends in the frame that it
    /// began in, so a fast server cannot change the order of things.
    /// </summary>
    public Wait Within(float seconds)
    {
        var start = Time.FrameCount;
        return Wait.Until(() =>
            Time.FrameCount - start >= (Completion.IsCompleted ? 1 : seconds * Time.FramesPerSecond)
        );
    }

    public void Dispose()
    {
        cancellation.Cancel();
        cancellation.Dispose();
    }

    private static HttpClient CreateClient(bool followsRedirects) =>
        new(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = followsRedirects,
                AutomaticDecompression = DecompressionMethods.All,
                PooledConnectionLifetime = TimeSpan.FromMinutes(5),
                Proxy = new ProxyExceptForLoopback(),
                UseCookies = false,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };

    private async Task<HttpResult> ExchangeAndReceive(
        HttpClient client,
        Action<HttpRequestMessage>? prepare,
        Action<HttpResult>? received,
        CancellationToken token
    )
    {
        var result = await Exchange(client, prepare, token);
        received?.Invoke(result);
        return result;
    }

    private async Task<HttpResult> Exchange(
        HttpClient client,
        Action<HttpRequestMessage>? prepare,
        CancellationToken token
    )
    {
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
        )
            return Failure("Not a web address") with { MayHaveArrived = false };
        try
        {
            using var request = new HttpRequestMessage(method, address);
            prepare?.Invoke(request);
            using var reply = await client.SendAsync(request, token);
            var status = (int)reply.StatusCode;
            var error =
                status < Status.BadRequest ? "" : $"HTTP/{reply.Version} {status} {reply.ReasonPhrase}";
            return new HttpResult(
                method.Method,
                url,
                status,
                await reply.Content.ReadAsByteArrayAsync(token),
                error
            );
        }
        catch (Exception exception)
        {
            return Failure(exception.Message) with { MayHaveArrived = !FailedToConnect(exception) };
        }
    }

    private static bool FailedToConnect(Exception exception) =>
        exception
            is HttpRequestException
            {
                HttpRequestError: HttpRequestError.NameResolutionError
                    or HttpRequestError.ConnectionError
                    or HttpRequestError.SecureConnectionError,
            };

    private HttpResult Failure(string error) => new(method.Method, url, Status.ConnectionError, [], error);

    /// <summary>The system's proxy, which could never reach a server on this machine.</summary>
    private sealed class ProxyExceptForLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
