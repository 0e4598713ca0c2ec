using System.Diagnostics;

namespace Quorvel.Desktop.Tests;

/// <summary>An X server of the test's own, with a real pointer and keyboard to work.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess server = new(
        null,
        "sh",
        "-c",
        "exec Xvfb -displayfd 1 -screen 0 1280x1200x24 -nolisten tcp -noreset 2>/dev/null"
    );

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    public VirtualDisplay()
    {
        Name = ":" + server.Await("");
        // A key that the layout lacks is mapped only for an instant, which a busy window misses.
        Run("setxkbmap", "us", "-variant", "intl");
    }

    public string Name { get; }

    /// <summary>Waits for the app's window, gives it the keyboard, and returns its id.</summary>
    public string FocusWindow()
    {
        var window = Do("search", "--sync", "--onlyvisible", "--name", Desktop.Window.Title).Single();
        Do("windowfocus", "--sync", window);
        return window;
    }

    /// <summary>
    /// Waits for a message box of the app's, gives it the keyboard, and returns its id. The box gives its title in
    /// a form that a search by name misses, so the windows are read one by one.
    /// </summary>
    public string FocusMessageBox()
    {
        var patience = Stopwatch.StartNew();
        while (patience.Elapsed < Patience)
        {
            var box = Do("search", "--onlyvisible", "--maxdepth", "1", "--class", "")
                .FirstOrDefault(window =>
                    Do("getwindowname", window).SingleOrDefault() == Desktop.Window.Title
                );
            if (box is not null)
            {
                Do("windowfocus", "--sync", box);
                return box;
            }
            Thread.Sleep(Poll);
        }
        throw new TimeoutException("No message box came.");
    }

    /// <summary>Runs xdotool, and gives what it printed.</summary>
    public string[] Do(params string[] command) => Run("xdotool", command);

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
    }

    private string[] Run(string program, params string[] arguments)
    {
        using var tool = new ChildProcess(Name, program, arguments);
        var (exitCode, lines) = tool.Finish();
        Assert.True(exitCode == 0, string.Join('\n', lines));
        return lines;
    }
}
