namespace Core.Networking;

/// <summary>How one HTTP attempt ended. Without a reply the status is 0 and <see cref="Error"/> says why.</summary>
public sealed record HttpResult(string Method, string Url, long StatusCode, byte[] Data, string Error)
{
    /// <summary>False only when it is certain that the server never saw the request.</summary>
    public bool MayHaveArrived { get; init; } = true;

    public bool IsConnectionError => StatusCode == Status.ConnectionError;
}
