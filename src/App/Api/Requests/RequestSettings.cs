namespace Core.Networking;

/// <summary>How one request behaves. It also carries that request's address, so it cannot serve two calls.</summary>
public sealed class RequestSettings
{
    /// <summary>The address without the common query parameters; also the key of the response cache.</summary>
    public string url = "";

    /// <summary>Whether a failed request is tried again through the queue instead of ending.</summary>
    public bool enqueue = true;
    public bool useLoading = true;

    /// <summary>Leaves the loader up after the reply, for the caller to release.</summary>
    public bool keepLoading;
    public bool showErrorModalIfNetworkError = true;
    public bool showErrorModalIfServerError = true;
    public bool showBackInModals = true;
    public Action<Response>? onComplete;

    /// <summary>Runs after a failure that no dialog took over.</summary>
    public Action<Response>? onFail;
    public Action<Response>? onNetworkError;
    public Action<Response>? onServerError;

    /// <summary>
    /// Takes a 404, a server that has no such call, for an answer: the request then ends with this, and no dialog,
    /// retry or error line. Without it a 404 is a network failure.
    /// </summary>
    public Action? onNoSuchCall;

    /// <summary>What Back does in an error dialog, in place of leaving the screen.</summary>
    public Action? onGoBack;
    public bool useCache;

    /// <summary>New settings for a request that the learner waits on: loader and error dialogs.</summary>
    public static RequestSettings Foreground => new();

    /// <summary>New settings for a silent request, repeated until it succeeds or its caller closes.</summary>
    public static RequestSettings Background =>
        new()
        {
            useLoading = false,
            showErrorModalIfNetworkError = false,
            showErrorModalIfServerError = false,
            showBackInModals = false,
        };

    /// <summary>Marks these same settings as cacheable.</summary>
    public RequestSettings usingCache
    {
        get
        {
            useCache = true;
            return this;
        }
    }

    public override string ToString() =>
        $"""
            ======== RequestSettings ========
            Enqueue: {enqueue}
            UseLoading: {useLoading}
            ShowErrorModalIfNetworkError: {showErrorModalIfNetworkError}
            ShowErrorModalIfServerError: {showErrorModalIfServerError}
            ShowBackInModals: {showBackInModals}
            ===========================
            """;
}
