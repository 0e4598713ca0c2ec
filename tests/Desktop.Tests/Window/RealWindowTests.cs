/*
 * Runs the app and the showcase driver as child processes and judges them from outside, by their
 * printed lines, their exit codes and the files in a scratch data folder. Tests that need a window
 * first start a VirtualDisplay, give the window or message box the keyboard, and then send input
 * through xdotool. Await takes the line it waits for out of the output, so the lines that
 * Terminate or Finish hand back are those nobody has asked for yet. Where a file or lock must
 * greet the app, it is put in place before the start.
 */
using Microsoft.Data.Sqlite;

namespace Quorvel.Desktop.Tests;

public sealed class RealWindowTests : IDisposable
{
    private const string Nobody = "65534";
    private const UnixFileMode Read = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Write =
        UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
    private const UnixFileMode Execute =
        UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
    /// <summary>
    /// All nine permission bits, 0777 in octal. The tests take sets away from it: Anyone &amp;
    /// ~Write is 0555, and Anyone &amp; ~Execute is 0666.
    /// </summary>
    private const UnixFileMode Anyone = Read | Write | Execute;

    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>Root may write in any folder, so a test that needs a folder to refuse it runs the app as nobody.</summary>
    private ChildProcess RunAsOtherThanRoot(string name, params string[] arguments)
    {
        if (Environment.UserName != "root")
            return ChildProcess.Ours(display: null, name, arguments);
        // Setpriv gives up root's ids and groups before dotnet starts. The home is set anew
        // because the environment inherited from root would lead to root's own.
        return new ChildProcess(
            display: null,
            "setpriv",
            [
                $"--reuid={Nobody}",
                $"--regid={Nobody}",
                "--clear-groups",
                "env",
                $"DOTNET_CLI_HOME={Path.GetTempPath()}",
                "dotnet",
                Path.Combine(AppContext.BaseDirectory, name + ".dll"),
                .. arguments,
            ]
        );
    }

    [Fact]
    public void The_pointer_the_keys_the_clipboard_and_a_resize_reach_the_widgets()
    {
        // Declared before the child, so it is disposed after it and the app does not lose its X
        // server while running.
        using var display = new VirtualDisplay();
        using var showcase = ChildProcess.Ours(display.Name, "Quorvel.Driver", "showcase");
        showcase.Await("Ready");
        var window = display.FocusWindow();

        Do($"mousemove --window {window} 130 110 click 1");
        showcase.Await("Pressed 1");
        Do($"mousemove --window {window} 100 318 mousedown 1 mousemove --window {window} 530 330 mouseup 1");
        showcase.Await("Volume 10");

        // The dead tilde and n join into one letter, and BackSpace takes the x away again, which
        // leaves "Aña". Copying it all and pasting at the end doubles it.
        Do($"mousemove --window {window} 250 185 click 1 key shift+a dead_tilde n a x BackSpace");
        Do("key ctrl+a ctrl+c End ctrl+v Return");
        Assert.Equal("Name: AñaAña", showcase.Await("Name:"));

        // The clicks lie apart, so that they never make a double one.
        Do($"mousemove --window {window} 350 185 click 1 key Home");
        // Home sets the caret at the start and the click with shift selects up to the pointer, so
        // b replaces the whole text.
        Do($"keydown shift mousemove --window {window} 450 185 click 1 keyup shift key b Return");
        Assert.Equal("Name: b", showcase.Await("Name:"));

        Do($"mousemove --window {window} 250 700 click 1 key Escape");
        showcase.Await("Back");
        // Button 8 is the mouse's back button under X, and must do the same as Escape.
        Do("click 8");
        showcase.Await("Back");
        // X reports the wheel as buttons, 5 for down and 4 for up, so the second click undoes the
        // first.
        Do("click 5");
        Assert.Equal("Scrolled to 180", showcase.Await("Scrolled"));
        Do("click 4");
        showcase.Await("Scrolled to 0");

        // A wider window centres the column, and the pointer must follow.
        Do($"windowsize {window} 1000 960");
        showcase.Await("Canvas 1080x1920");
        // At 960 pixels high the 1920 units are halved, so the column is 540 wide with (1000 -
        // 540) / 2 = 230 free on its left. The button that was at 130 is now at 360.
        Do($"mousemove --window {window} 360 110 click 1");
        showcase.Await("Pressed 2");

        Assert.Equal(0, showcase.Terminate().ExitCode);

        // Splits at each space, so no single argument in these commands may contain one.
        void Do(string command) => display.Do(command.Split(' '));
    }

    [Fact]
    public void The_app_opens_beside_its_local_server_and_closes_without_a_complaint()
    {
        using var display = new VirtualDisplay();
        using var app = ChildProcess.Ours(display.Name, "Quorvel", "--data", data.Path);
        display.FocusWindow();
        var database = Path.Combine(data.Path, "server", "state.db");
        // The window can be there before the server has made its database. Without the wait, the
        // app might be closed before there was a server to shut down.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(database), TimeSpan.FromSeconds(30)));

        var (exitCode, lines) = app.Terminate();
        Assert.Empty(lines);
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void Killed_at_any_moment_it_starts_again_with_its_settings()
    {
        const string settings = """{"interface_language": 1, "launchingCarousel": 0, "timerMode": 0}""";
        var preferences = Path.Combine(data.Path, "preferences.json");
        File.WriteAllText(preferences, settings);
        using var display = new VirtualDisplay();

        // From the first instant, through the server's first seeding, to a window at rest.
        foreach (var moment in (int[])[0, 200, 500, 900, 1500, 2500, 4000])
        {
            // There is no Terminate here: the end of the using block stops the app after that many
            // milliseconds.
            using (ChildProcess.Ours(display.Name, "Quorvel", "--data", data.Path))
                Thread.Sleep(moment);
            var kept = new Preferences(preferences);
            // The fallback of 1 for timerMode differs from the stored 0, so a lost setting would
            // show.
            Assert.Equal(
                (1, 0, 0),
                (
                    kept.GetInt("interface_language"),
                    kept.GetInt("launchingCarousel"),
                    kept.GetInt("timerMode", 1)
                )
            );
        }

        using var app = ChildProcess.Ours(display.Name, "Quorvel", "--data", data.Path);
        display.FocusWindow();
        var (exitCode, lines) = app.Terminate();
        Assert.Empty(lines);
        Assert.Equal(0, exitCode);
        // A file of that name would mean that a start had found something broken and set it aside.
        Assert.Empty(Directory.GetFiles(data.Path, "*.damaged-*"));
    }

    [Fact]
    public void A_folder_that_takes_no_new_files_is_said_in_one_line_and_left_as_it_is()
    {
        if (OperatingSystem.IsWindows())
            return;
        // The files that a run left stay writable; only the folder refuses new ones.
        string[] left = ["instance.lock", "preferences.json"];
        foreach (var name in left)
        {
            var file = Path.Combine(data.Path, name);
            File.WriteAllText(file, name == "preferences.json" ? """{"timerMode": 0}""" : "");
            File.SetUnixFileMode(file, Anyone & ~Execute);
        }
        // Taken away only after the files are written. Reading and entering the folder stay
        // allowed, so the app gets as far as trying to create something.
        File.SetUnixFileMode(data.Path, Anyone & ~Write);
        try
        {
            using var app = RunAsOtherThanRoot("Quorvel", "--data", data.Path);
            var (exitCode, lines) = app.Finish();
            Assert.Contains($"{data.Path} cannot be used", Assert.Single(lines));
            Assert.Equal(1, exitCode);
        }
        finally
        {
            // Given back before Dispose, since an ordinary user cannot delete files from a folder
            // without write permission.
            File.SetUnixFileMode(data.Path, Anyone);
        }
        // The names found are sorted, so left must be listed in sorted order too. A file added or
        // removed by the app fails the comparison.
        Assert.Equal(left, Directory.GetFiles(data.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_damaged_database_is_left_as_it_is_and_the_way_out_is_said_in_a_box_that_waits()
    {
        const string damage = "This was once a database.";
        var folder = Directory.CreateDirectory(Path.Combine(data.Path, "server"));
        var database = Path.Combine(folder.FullName, "state.db");
        File.WriteAllText(database, damage);
        using var display = new VirtualDisplay();
        using var app = ChildProcess.Ours(display.Name, "Quorvel", "--data", data.Path);

        Assert.Contains($"move {data.Path} away", app.Await("The local server"));
        display.FocusMessageBox();
        // An app that ended without waiting for an answer would be gone after this second.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.False(app.HasEnded);
        display.Do("key", "Return");

        var (exitCode, lines) = app.Finish();
        Assert.Empty(lines);
        Assert.Equal((1, damage), (exitCode, File.ReadAllText(database)));
    }

    [Fact]
    public void Records_that_another_program_holds_are_waited_for_and_then_told_with_what_to_do()
    {
        var folder = Directory.CreateDirectory(Path.Combine(data.Path, "server"));
        using var other = new SqliteConnection(
            $"Data Source={Path.Combine(folder.FullName, "state.db")};Pooling=False"
        );
        other.Open();
        using (var holding = other.CreateCommand())
        {
            // The exclusive transaction lasts as long as the connection stays open. The journal
            // mode matters, because under a write-ahead log readers would still get through.
            holding.CommandText = "PRAGMA journal_mode = DELETE; CREATE TABLE held (x); BEGIN EXCLUSIVE";
            holding.ExecuteNonQuery();
        }
        using var display = new VirtualDisplay();
        using var app = ChildProcess.Ours(display.Name, "Quorvel", "--data", data.Path);

        var told = app.Await("Another program");
        Assert.Contains("Close it, then start Quorvel again", told);
        // Moving the folder away is the advice for a damaged database, and would be wrong for
        // records that are merely in use.
        Assert.DoesNotContain("move", told);
        display.FocusMessageBox();
        display.Do("key", "Return");
        Assert.Equal(1, app.Finish().ExitCode);
    }

    /// <summary>
    /// None of the cases has a display, yet the last two name their own reason in the one line, so
    /// options and services.json are judged before the display.
    /// </summary>
    [Theory]
    [InlineData("{}", "--data", "needs a display")]
    [InlineData("{}", "--colour", "no option --colour")]
    [InlineData("""{"apiRoot": "http://example.com/", "secret": "s"}""", "--data", "apiRoot")]
    public void What_keeps_the_app_from_starting_is_said_in_one_line(
        string settings,
        string option,
        string reason
    )
    {
        File.WriteAllText(Path.Combine(data.Path, "services.json"), settings);
        using var app = ChildProcess.Ours(display: null, "Quorvel", option, data.Path);

        var (exitCode, lines) = app.Finish();
        Assert.Contains(reason, Assert.Single(lines));
        Assert.Equal(1, exitCode);
    }
}
