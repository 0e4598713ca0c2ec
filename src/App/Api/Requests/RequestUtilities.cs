/*
 * Lets a caller adjust a request's options in one expression and classifies the status of its
 * reply. Each setter writes to the instance it is given and returns that same instance, so a chain
 * copies nothing and a later call overwrites an earlier one. The chain belongs before
 * Repository.DoRequest, whose routine reads the same object on every attempt: a change made later
 * can reach a request that is already running.
 */
namespace Core.Networking;

/// <summary>Chainable setters of <see cref="RequestSettings"/>, and what a reply's status means.</summary>
public static class RequestUtilities
{
    /// <summary>Only 200 is success: the server uses no other 2xx status for it.</summary>
    public static bool IsOk(this Response response) => response.statusCode == Status.Ok;

    /// <summary>
    /// Matches exactly 400, not the whole 4xx range: 403 and 404 give false.
    /// </summary>
    public static bool IsBadRequest(this Response response) => response.statusCode == Status.BadRequest;

    public static RequestSettings SetEnqueue(this RequestSettings settings, bool value)
    {
        settings.enqueue = value;
        return settings;
    }

    /// <summary>
    /// Also decides where a retry's pause falls: after two failures, the 2 seconds pass under the
    /// loader when true, and before it appears when false.
    /// </summary>
    public static RequestSettings SetLoading(this RequestSettings settings, bool value)
    {
        settings.useLoading = value;
        return settings;
    }

    /// <summary>
    /// Matters only while useLoading is true. The loader then stays even after a failed reply, but
    /// is still released if the caller stops mid-exchange.
    /// </summary>
    public static RequestSettings SetKeepLoading(this RequestSettings settings, bool value)
    {
        settings.keepLoading = value;
        return settings;
    }

    /// <summary>
    /// Independent of the server-error flag: Background with true here shows network dialogs only.
    /// </summary>
    public static RequestSettings SetShowModalIfNetworkError(this RequestSettings settings, bool value)
    {
        settings.showErrorModalIfNetworkError = value;
        return settings;
    }

    public static RequestSettings SetShowModalIfServerError(this RequestSettings settings, bool value)
    {
        settings.showErrorModalIfServerError = value;
        return settings;
    }

    public static RequestSettings SetShowBackInModals(this RequestSettings settings, bool value)
    {
        settings.showBackInModals = value;
        return settings;
    }

    /// <summary>
    /// Replaces the callback instead of adding to it. It runs after the setter has received the
    /// value and before the WaitRequest completes.
    /// </summary>
    public static RequestSettings SetOnComplete(this RequestSettings settings, Action<Response>? value)
    {
        settings.onComplete = value;
        return settings;
    }

    public static RequestSettings SetOnFail(this RequestSettings settings, Action<Response>? value)
    {
        settings.onFail = value;
        return settings;
    }

    /// <summary>
    /// With a handler, a 404 completes the WaitRequest without running onComplete or the result
    /// setter; null makes it a failure again.
    /// </summary>
    public static RequestSettings SetOnNoSuchCall(this RequestSettings settings, Action? value)
    {
        settings.onNoSuchCall = value;
        return settings;
    }

    public static RequestSettings SetOnNetworkError(this RequestSettings settings, Action<Response>? value)
    {
        settings.onNetworkError = value;
        return settings;
    }

    public static RequestSettings SetOnServerError(this RequestSettings settings, Action<Response>? value)
    {
        settings.onServerError = value;
        return settings;
    }

    public static RequestSettings SetOnGoBack(this RequestSettings settings, Action? value)
    {
        settings.onGoBack = value;
        return settings;
    }

    /// <summary>
    /// A response that was never filled has status -1 and gives an empty name, whereas 0 gives
    /// "Connection Error".
    /// </summary>
    public static string GetStatusCodeName(this Response response) => GetStatusCodeName(response.statusCode);

    /// <summary>The reason phrase of a status; empty for one without.</summary>
    public static string GetStatusCodeName(long statusCode) =>
        statusCode switch
        {
            0 => "Connection Error",
            200 => "OK",
            201 => "Created",
            202 => "Accepted",
            203 => "Non-Authoritative Information",
            204 => "No Content",
            205 => "Reset Content",
            206 => "Partial Content",
            300 => "Multiple Choices",
            301 => "Moved Permanently",
            302 => "Found",
            303 => "See Other",
            304 => "Not Modified",
            305 => "Use Proxy",
            307 => "Temporary Redirect",
            400 => "Bad Request",
            401 => "Unauthorized",
            402 => "Payment Required",
            403 => "Forbidden",
            404 => "Not Found",
            405 => "Method Not Allowed",
            406 => "Not Acceptable",
            407 => "Proxy Authentication Required",
            408 => "Request Timeout",
            409 => "Conflict",
            410 => "Gone",
            411 => "Length Required",
            412 => "Precondition Failed",
            413 => "Request Entity Too Large",
            414 => "Request-URI Too Long",
            415 => "Unsupported Media Type",
            416 => "Requested Range Not Satisfiable",
            417 => "Expectation Failed",
            500 => "Internal Server Error",
            501 => "Not Implemented",
            502 => "Bad Gateway",
            503 => "Service Unavailable",
            504 => "Gateway Timeout",
            505 => "HTTP Version Not Supported",
            _ => "",
        };
}
