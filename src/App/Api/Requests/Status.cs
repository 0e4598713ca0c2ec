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

    /// <summary>With <see cref="StorageBusy"/>, the server's records are locked by another program for a moment.</summary>
    public const long ServiceUnavailable = 503;

    /// <summary>The server's disk is full, or its records may not be written.</summary>
    public const long InsufficientStorage = 507;

    public const string StorageBusy = """{"storage":"busy"}""";
    public const string StorageReadOnly = """{"storage":"read-only"}""";

    /// <summary>The records are locked: the request may be sent again as it is, since nothing was kept.</summary>
    public static bool IsStorageBusy(Response response) =>
        response.statusCode == ServiceUnavailable && response.text.Trim() == StorageBusy;

    public static bool IsNetworkFailure(long status) =>
        status is NoReply or ConnectionError or ProxyAuthenticationRequired or RequestTimeout;
}
