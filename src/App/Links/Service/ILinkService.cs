namespace Core.Links;

/// <summary>The service that brings links to the app and makes links that lead to it.</summary>
public interface ILinkService
{
    /// <summary>Raised on the main thread, with a <see cref="ReceivedLinkEventArgs"/>.</summary>
    Signal<EventArgs> LinkReceived { get; }

    Task<LinkServiceStatus> CheckDependencies();

    string LongLinkFor(LinkDescription link);

    /// <summary>A service that has nothing shorter fails, or answers with the long link.</summary>
    Task<ShortLink> Shorten(LinkDescription link);
}

/// <summary>The outcome of the link service's start-up check.</summary>
public enum LinkServiceStatus
{
    Available,
    Unavailable,
}

/// <summary>A link that the service has received.</summary>
public sealed class ReceivedLinkEventArgs(string link) : EventArgs
{
    public string Link => link;
}

/// <summary>The service's short form of a link, with what it found to remark on.</summary>
public sealed record ShortLink(string Url, IReadOnlyList<string> Warnings);
