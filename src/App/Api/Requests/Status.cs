namespace Core.Networking;

/// <summary>The statuses that the request layer tells apart.</summary>
internal static class Status
{
    public const long NoReply = -1;
    public const long ConnectionError = 0;
    public const long Ok = 200;

    /// <summary>The server has a message of its own for the learner.</summary>
    public const long ServerMessage = 210;
    public const long BadRequest = 400;
    public const long Forbidden = 403;
    public const long NotFound = 404;
    public const long ProxyAuthenticationRequired = 407;
    public const long RequestTimeout = 408;
    public const long Gone = 410;

    public static bool IsNetworkFailure(long status) =>
        status is NoReply or ConnectionError or ProxyAuthenticationRequired or RequestTimeout;
}
