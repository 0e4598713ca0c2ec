using System.Net.Sockets;
using Core.Startup;
using Quorvel.Engine;

namespace Quorvel.Desktop;

/// <summary>Takes the browser's messages on a loopback port, a new one each time.</summary>
/// <param name="onEnded">Runs when the app stops listening: the moment to bring its window back.</param>
public sealed class LoopbackReplies(Stage stage, Action? onEnded = null) : IBrowserReplies
{
    public IBrowserListener? Listen(string farewell, Action<BrowserMessage> receive)
    {
        try
        {
            return new LoopbackListener(stage, farewell, receive, onEnded);
        }
        catch (SocketException error)
        {
            Log.Warning($"Could not listen for the browser: {error.Message}");
            return null;
        }
    }
}
