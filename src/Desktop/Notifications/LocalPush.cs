/*
 * Connects the device to the local server's push service and passes its token and pushes to the
 * app as signals. Both go through OnceHeard, which puts them on the stage.
 */
using Core.Links;
using Quorvel.LocalServer;
using Quorvel.LocalServer.Devices;

namespace Quorvel.Desktop;

/// <summary>The local server as the app's push service. It issues the token at every launch.</summary>
public sealed class LocalPush : IPushService
{
    private readonly Stage stage;

    public LocalPush(LocalApiServer server, Stage stage)
    {
        this.stage = stage;
        var token = server.Push.Connect(stage.Host.DeviceId, Receive);
        OnceHeard(() => TokenReceived.Raise(token));
    }

    public Signal<string> TokenReceived { get; } = new();

    public Signal<PushMessage?> MessageReceived { get; } = new();

    private void Receive(Push push)
    {
        // A push with neither title nor body carries no notification, but may still carry a link.
        var message = new PushMessage(
            push is { Title: null, Body: null } ? null : new PushNotification(push.Title, push.Body),
            push.Link is null ? null : new Dictionary<string, string> { ["deeplink"] = push.Link }
        );
        OnceHeard(() => MessageReceived.Raise(message));
    }

    /// <summary>
    /// Posts itself again until TokenReceived has a listener, so nothing raised early is lost.
    /// Messages wait for that same listener.
    /// </summary>
    private void OnceHeard(Action raise) =>
        stage.Post(() =>
        {
            if (TokenReceived.HasListeners)
                raise();
            else
                OnceHeard(raise);
        });
}
