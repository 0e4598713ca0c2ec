/*
 * Checks that preferences survive a restart, damaged content and a disk that refuses to save. A
 * restart is played by a second Preferences object on the same path, which sees only what the
 * first one left on disk. Values of the wrong kind are dropped one by one, while a file that
 * cannot be read as a whole is moved aside. Failing saves are provoked by putting a folder that is
 * not empty where a file should go. The last test checks which kinds of address the host agrees to
 * open.
 */
namespace Quorvel.Engine.Tests;

public sealed class PreferencesTests : StageTest
{
    private string FilePath => Path.Combine(Stage.Host.DataFolder, "preferences.json");

    [Fact]
    public void A_change_is_on_disk_by_the_end_of_its_frame()
    {
        Stage.Host.Preferences.SetText("name", "Añá \"7\"");
        Stage.Host.Preferences.SetInt("count", 7);
        Step();

        // Reads the file afresh, so the values must have been written by the step. Asking for the
        // text as a number gives the fallback of -1.
        var read = new Preferences(FilePath);
        Assert.Equal(
            ("Añá \"7\"", 7, -1),
            (read.GetText("name"), read.GetInt("count"), read.GetInt("name", -1))
        );
    }

    [Theory]
    [InlineData("""{"userId": "u1", "userKeepLogin": true, "lang": 2}""", "userKeepLogin")]
    [InlineData("""{"userId": "u1", "userKeepLogin": 1.5, "lang": 2}""", "userKeepLogin")]
    [InlineData("""{"userId": "u1", "userKeepLogin": {"on": 1}, "lang": 2}""", "userKeepLogin")]
    [InlineData("""{"userId": "u1", "userKeepLogin": [1], "lang": 2}""", "userKeepLogin")]
    [InlineData("""{"userId": "u1", "userKeepLogin": null, "lang": 2}""", "userKeepLogin")]
    [InlineData("""{"userId": "u1", "userKeepLogin": 4294967296, "lang": 2}""", "userKeepLogin")]
    [InlineData("""{"userId": "u1", "userKeepLogin": "\ud800", "lang": 2}""", "userKeepLogin")]
    [InlineData("""{"userId": "u1", "userKeepLogin": "yes", "lang": 2}""", "userKeepLogin")]
    [InlineData("""{"userId": 5, "lang": 2}""", "userId")]
    public void An_odd_value_is_dropped_alone_and_the_rest_kept(string text, string odd)
    {
        File.WriteAllText(FilePath, text);
        var preferences = new Preferences(FilePath);

        var read = (
            preferences.GetText("userId", "none"),
            preferences.GetInt("userKeepLogin", -1),
            preferences.GetInt("lang")
        );
        // Reading the odd value a second time must not list it in Dropped again.
        _ = (preferences.GetText("userId", "none"), preferences.GetInt("userKeepLogin", -1));
        preferences.Flush();

        Assert.Equal((odd is "userId" ? "none" : "u1", -1, 2), read);
        Assert.Equal([odd], preferences.Dropped);
        // The file as a whole is readable, so it is mended in place: Flush writes it back without
        // the odd key, and the next start finds nothing to drop.
        Assert.Null(preferences.SetAside);
        var mended = new Preferences(FilePath);
        Assert.Equal((false, true, 0), (mended.Has(odd), mended.Has("lang"), mended.Dropped.Count));
    }

    /// <summary>A folder in the file's place refuses its replacement, as a locked or guarded file would.</summary>
    [Fact]
    public void A_save_that_cannot_replace_the_file_is_kept_retried_and_told_once()
    {
        var preferences = Stage.Host.Preferences;
        var told = 0;
        preferences.Troubled += () => told++;
        Directory.CreateDirectory(Path.Combine(FilePath, "inside"));

        preferences.SetText("userId", "u1");
        preferences.SetInt("userKeepLogin", 1);
        Step();
        Step();
        // The values come back although the folder still blocks the file's own name, because the
        // failed save leaves them in the .new file beside it.
        var nextStart = new Preferences(FilePath);

        Assert.Equal((true, 1), (preferences.IsFailingToSave, told));
        Assert.Equal(("u1", 1), (nextStart.GetText("userId"), nextStart.GetInt("userKeepLogin")));

        // With the folder gone, the next retry can succeed. 150 steps are 2.5 seconds, enough for
        // one retry, and the loop ends as soon as the save goes through.
        Directory.Delete(FilePath, recursive: true);
        preferences.SetText("goal", "g1");
        for (var frame = 0; frame < 150 && preferences.IsFailingToSave; frame++)
            Step();

        // Troubled is raised when saving begins to fail, not for each retry and not on recovery,
        // so the count stays at 1.
        Assert.Equal((false, 1), (preferences.IsFailingToSave, told));
        var saved = new Preferences(FilePath);
        Assert.Equal(("u1", "g1"), (saved.GetText("userId"), saved.GetText("goal")));
        Assert.False(File.Exists(FilePath + ".new"));
    }

    /// <summary>A save retried every couple of seconds tells the log of each new reason, and of the loss on closing.</summary>
    [Fact]
    public void A_save_that_keeps_failing_is_logged_for_each_new_reason_and_on_closing()
    {
        List<string> logged = [];
        Log.Written += Keep;
        try
        {
            Directory.CreateDirectory(Path.Combine(FilePath, "inside"));
            Stage.Host.Preferences.SetText("userId", "u1");
            // 300 steps are five seconds and hold more than one retry, yet the unchanged reason
            // may be logged only once.
            Step(300);
            // A folder in place of the .new file makes the save fail one stage earlier, at writing
            // instead of replacing, which gives the log a new reason.
            File.Delete(FilePath + ".new");
            Directory.CreateDirectory(Path.Combine(FilePath + ".new", "inside"));
            Step(150);
            Stage.Dispose();
        }
        finally
        {
            // Log.Written outlives this test, so the listener has to go even when an assertion or
            // a step throws.
            Log.Written -= Keep;
        }

        Assert.Collection(
            logged,
            first => Assert.Contains("kept until they can be", first),
            otherReason => Assert.Contains("kept until they can be", otherReason),
            onClosing => Assert.Contains("are lost", onClosing)
        );

        void Keep(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error && entry.Message.StartsWith("The settings could not"))
                logged.Add(entry.Message);
        }
    }

    /// <summary>
    /// The first text breaks off in the middle of a key. The other two are valid JSON but not an
    /// object, so they hold no settings either.
    /// </summary>
    [Theory]
    [InlineData("{\"a\": 1, \"b")]
    [InlineData("[]")]
    [InlineData("\"a\"")]
    public void A_damaged_file_is_set_aside(string text)
    {
        File.WriteAllText(FilePath, text);

        var preferences = new Preferences(FilePath);
        Assert.False(preferences.Has("a"));
        Assert.Equal(FilePath + ".damaged-1", preferences.SetAside);
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged-1"));
    }

    [Fact]
    public void A_folder_in_the_files_place_is_set_aside_once_and_the_next_start_keeps_what_was_saved()
    {
        Directory.CreateDirectory(Path.Combine(FilePath, "inside"));

        // The constructor moves the folder away with its content, which frees the name for the
        // Flush below. The next start then finds an ordinary file and sets nothing aside.
        var preferences = new Preferences(FilePath);
        preferences.SetText("userId", "u1");
        preferences.Flush();

        Assert.Equal(FilePath + ".damaged-1", preferences.SetAside);
        Assert.True(Directory.Exists(Path.Combine(FilePath + ".damaged-1", "inside")));
        var next = new Preferences(FilePath);
        Assert.Equal(("u1", null), (next.GetText("userId"), next.SetAside));
    }

    /// <summary>
    /// OpenWebPage is the stricter of the two: it turns down the mail address that OpenAddress
    /// accepts. Files, bare paths and null are turned down by both.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a", true, true)]
    [InlineData("mailto:ana@example.org", true, false)]
    [InlineData("file:///etc/passwd", false, false)]
    [InlineData("/bin/sh", false, false)]
    [InlineData(null, false, false)]
    public void Only_web_and_mail_addresses_open(string? address, bool opens, bool opensAsPage) =>
        Assert.Equal(
            (opens, opensAsPage),
            (Stage.Host.OpenAddress(address), Stage.Host.OpenWebPage(address))
        );
}
