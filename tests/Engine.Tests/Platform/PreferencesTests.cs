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

        var read = new Preferences(FilePath);
        Assert.Equal(
            ("Añá \"7\"", 7, -1),
            (read.GetText("name"), read.GetInt("count"), read.GetInt("name", -1))
        );
    }

    [Theory]
    [InlineData("{\"a\": 1, \"b")]
    [InlineData("[]")]
    [InlineData("{\"a\": 1, \"b\": 1.5}")]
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

        var preferences = new Preferences(FilePath);
        preferences.SetText("userId", "u1");
        preferences.Flush();

        Assert.Equal(FilePath + ".damaged-1", preferences.SetAside);
        Assert.True(Directory.Exists(Path.Combine(FilePath + ".damaged-1", "inside")));
        var next = new Preferences(FilePath);
        Assert.Equal(("u1", null), (next.GetText("userId"), next.SetAside));
    }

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
