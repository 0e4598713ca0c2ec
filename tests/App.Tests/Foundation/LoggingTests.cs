/*
 * Follows log messages to their destinations: the shared file of LogManager, the rows of the
 * Logger console, notifications, and the engine log that Logged reads. The class is itself the
 * file sharer, so each share lands in a list as a name and a text. LogManager and the consoles are
 * put on the stage before the messages that they should record. The last tests work the console by
 * pointer.
 */
using System.Globalization;

namespace Core.Tests;

public class LoggingTests : AppTest, IFileSharer
{
    private readonly List<(string Name, string Text)> shared = [];

    /// <summary>
    /// Registered before the test body runs, so that every share comes to this object.
    /// </summary>
    public LoggingTests() => HeadlessHost.Provide<IFileSharer>(this);

    /// <summary>
    /// The text is read at once, because a later share writes to the same file name.
    /// </summary>
    void IFileSharer.ShareFile(string path) => shared.Add((Path.GetFileName(path), File.ReadAllText(path)));

    [Fact]
    public void The_run_is_recorded_passed_on_and_shared()
    {
        HeadlessHost.UserCulture = CultureInfo.InvariantCulture;
        var button = new Clickable(new Node());
        Stage.Root.Add(new LogManager(new Node())).ShareOn(button);

        // The braces show that a message is not taken for a format pattern.
        Log.Info("{\"json\":1}");
        button.Clicked.Raise();
        Log.Error("bad");
        Log.Exception(new IOException("worse") { Source = "Disk" });
        button.Clicked.Raise();

        const string First = "LOG - 10:00:00 - {\"json\":1}\n\n";
        const string Later = "ERROR - 10:00:00 - bad\n\nEXCEPTION - 10:00  worse\nDisk\n\n\n";
        // A second share holds the whole run again, not just what is new since the first.
        Assert.Equal([("share_logs.txt", First), ("share_logs.txt", First + Later)], shared);
        Assert.Equal(["bad"], Logged(LogLevel.Error));
        Assert.Single(Logged(LogLevel.Exception));
    }

    [Fact]
    public void Shared_logs_are_for_their_owner_alone()
    {
        // Unix file modes are not supported on Windows, where setting one throws.
        if (OperatingSystem.IsWindows())
            return;
        var older = Path.Combine(HeadlessHost.DataFolder, "share_logs.txt");
        File.WriteAllText(older, "left readable by all");
        // Writing over an existing file keeps its mode, so a file left readable by others shows
        // whether sharing narrows it.
        File.SetUnixFileMode(older, File.GetUnixFileMode(older) | UnixFileMode.OtherRead);
        var console = Stage.Root.Add(new Logger(new Node(), Stage.Root));
        Stage.Step();

        Stage.Root.Add(new LogManager(new Node())).ShareLog();
        console.Share();

        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Assert.Equal(["share_logs.txt", "logs.txt"], shared.Select(file => file.Name));
        foreach (var (name, _) in shared)
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(Path.Combine(HeadlessHost.DataFolder, name)));
    }

    [Fact]
    public void Extra_scenes_load_in_order_with_the_log_manager()
    {
        Dictionary<string, ITemplate<IElement>> scenes = new()
        {
            ["a"] = new Template<Node>(_ => new Node("A")),
            ["b"] = new Template<Node>(_ => new Node("B")),
        };
        var main = new Node();
        main.AddAll(
            new LogManager(new Node()),
            new SceneLoader(new Node()) { scenes = scenes, scenesToLoad = ["b", "a"] }
        );

        // The loader gets to work once its node is on the stage. The scenes join the root after
        // main, in the order of scenesToLoad rather than that of the dictionary.
        Stage.Root.Add(main);

        Assert.Equal(["B", "A"], Stage.Root.Children.TakeLast(2).Select(scene => scene.Name));
    }

    [Fact]
    public void Messages_become_notifications_only_when_forced_or_switched_on()
    {
        List<string> shown = [];
        LogNotification.OnNotify += (title, body) => shown.Add($"{title}: {body}");

        // With the switch off and no force, the message goes to the engine log alone; the forced
        // one becomes a notification and is not logged, although engineLog is set.
        LogNotification.Log("quiet", TypeLog.Error, engineLog: true);
        LogNotification.Log("forced", TypeLog.Assertion, force: true, engineLog: true);
        // Switched on before the manager joins the stage, and still on afterwards.
        LogNotificationManager.logNotificationManager.activate = true;
        Stage.Root.Add(new LogNotificationManager(new Node()));
        Step();
        LogNotification.LogError("switched on");

        Assert.Equal(["Log by Notification: forced", "Log by Notification: switched on"], shown);
        Assert.Equal(["quiet"], Enum.GetValues<LogLevel>().SelectMany(Logged));
    }

    [Fact]
    public void An_unknown_type_is_refused_only_on_its_way_to_the_engine_log()
    {
        // No member has this value. It matters only when it must be turned into a level of the
        // engine log; without engineLog the call returns quietly.
        const TypeLog Unknown = (TypeLog)9;

        LogNotification.Log("kept from the log", Unknown);
        var refusal = Assert.Throws<ArgumentOutOfRangeException>(() =>
            LogNotification.Log("refused", Unknown, engineLog: true)
        );

        Assert.Equal("typeLog", refusal.ParamName);
        Assert.Empty(Enum.GetValues<LogLevel>().SelectMany(Logged));
    }

    [Fact]
    public void The_console_keeps_the_newest_rows_without_warnings()
    {
        HeadlessHost.Clock.Set(new DateTimeOffset(2026, 3, 11, 9, 5, 3, TimeSpan.Zero));
        // With room for two rows, "three" pushes out "one". The warning takes no place, or "two"
        // would be gone as well.
        var console = Stage.Root.Add(new Logger(new Node(), Stage.Root) { maxItems = 2 });
        Step();

        Log.Info("one");
        Log.Error("two");
        Log.Warning("skipped");
        Log.Info("three");
        Step();
        console.Share();

        string[] expected = ["[9:5:3]\ntwo\n\nStack Trace:\n", "[9:5:3]\nthree\n\nStack Trace:\n"];
        Assert.Equal(
            expected,
            console.Node.FindAllBelow<LogItem>(includeInactive: true).Select(row => row.rawText)
        );
        // The file holds the same rows, parted by a blank line and closed by a line break.
        Assert.Equal([("logs.txt", string.Join("\n\n", expected) + "\n")], shared);
    }

    [Fact]
    public void The_console_opens_by_its_tab_follows_the_newest_row_and_expands_it()
    {
        var console = Stage.Root.Add(new Logger(new Node(), Stage.Root));
        Step();
        // Five lines are more than a clipped row shows, so a tap has something to expand.
        for (var line = 0; line < 20; line++)
            Log.Error("a\nmessage\nof\nseveral\nlines");

        Tap(Named("LogTab"));
        Tap(Named(Keys.log_follow));
        var newest = console.Node.FindAllBelow<LogItem>()[^1].Node;
        // The height is taken before the tap, since the same node grows.
        var clipped = newest.Height;
        Tap(newest);
        Assert.True(newest.Height > clipped);

        Tap(Named(Keys.close));
        Assert.False(newest.IsDrawn);

        // Looks among active nodes at the moment of the call, and throws if none has the name.
        Node Named(string name) => Stage.Root.Subtree().First(node => node.Name == name);
    }

    /// <summary>
    /// A full click at the node's centre, then three steps for the stage to respond before anything
    /// is checked.
    /// </summary>
    private void Tap(Node node)
    {
        Stage.Pointer.Move(node.CanvasRect.Center);
        Stage.Pointer.Press();
        Stage.Pointer.Release();
        Step(3);
    }
}
