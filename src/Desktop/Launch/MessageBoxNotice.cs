namespace Quorvel.Desktop;

/// <summary>The system's own message box, which needs no window of the app's and waits to be closed.</summary>
public sealed unsafe class MessageBoxNotice : IFailureNotice
{
    public void Tell(string message)
    {
        // The box does not wrap its text, and a sentence to a line keeps it narrower than most displays.
        var lines = message.Replace(". ", ".\n", StringComparison.Ordinal);
        // Without a display there is no one to show it to, and the console line is all that can be said.
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, lines, null);
    }
}
