namespace Core.Startup;

/// <summary>Lets a page in the system browser send messages back to the app.</summary>
public interface IBrowserReplies
{
    /// <summary>Starts to listen. Messages arrive on the main thread, from whoever finds the address.</summary>
    /// <param name="farewell">What the browser shows when it is sent to the listener.</param>
    /// <returns>None when the machine does not allow it.</returns>
    IBrowserListener? Listen(string farewell, Action<BrowserMessage> receive);
}

/// <summary>An address on this machine at which messages are taken, until it is disposed.</summary>
public interface IBrowserListener : IDisposable
{
    Uri Root { get; }
}
