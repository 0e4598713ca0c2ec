/*
 * Runs the driver's gallery command in a child process, without a display, over a scratch folder
 * of journeys, then checks its summary, its exit code and the pictures it leaves in "out".
 */
namespace Quorvel.Desktop.Tests;

public class DriveCommandTests
{
    [Fact]
    public void A_gallery_follows_includes_and_restarts_and_names_the_line_that_failed()
    {
        using var scratch = new ScratchFolder();
        // The word after the included name fills $1, so "include open first" takes the shot
        // "first", which becomes first.light.png.
        Write("open.steps", "showcase", "shot $1");
        Write(
            "good.journey",
            "preference kept 7",
            "include open first",
            "restart",
            "include open second",
            "expect preference kept 7"
        );
        Write("bad.journey", "# A comment", "showcase", "tap \"Nowhere\"");

        using var driver = ChildProcess.Ours(null, "Quorvel.Driver", "gallery", At("out"), scratch.Path);
        var (exitCode, lines) = driver.Finish();

        Assert.Equal("2 passed, 2 failed", lines[^1]);
        Assert.Equal(1, exitCode);
        Assert.Contains($"{At("bad.journey")}:3: tap \"Nowhere\"", lines);
        Assert.Contains(lines, line => line.Contains("\"Press me\""));
        Assert.All(
            ["good/first.light.png", "good/second.dark.png", "bad/failure.light.png", "sheet-1.png"],
            picture => Assert.True(File.Exists(At($"out/{picture}")), picture)
        );

        string At(string name) => Path.Combine(scratch.Path, name);

        void Write(string name, params string[] steps) => File.WriteAllLines(At(name), steps);
    }
}
