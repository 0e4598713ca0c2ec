namespace Core.Links;

/// <summary>
/// The link service of a platform that brings none. It is always available and its links are their own targets,
/// which leaves the shortening to the server.
/// </summary>
public sealed class DirectLinkService(Stage stage) : ILinkService
{
    public Signal<EventArgs> LinkReceived { get; } = new();

    /// <summary>Hands the app an incoming link, from any thread. It is held until the app listens.</summary>
    public void Deliver(string link) =>
        stage.Post(() =>
        {
            if (LinkReceived.HasListeners)
                LinkReceived.Raise(new ReceivedLinkEventArgs(link));
            else
                Deliver(link);
        });

    public Task<LinkServiceStatus> CheckDependencies() => Task.FromResult(LinkServiceStatus.Available);

    public string LongLinkFor(LinkDescription link) => link.Target;

    public Task<ShortLink> Shorten(LinkDescription link) => Task.FromResult(new ShortLink(link.Target, []));
}
