/*
 * Runs the driver without a command and with a misspelt one: both print the list of commands, but
 * the first exits with 0 and the second with 2.
 */
namespace Quorvel.Desktop.Tests;

public class UsageTests
{
    [Fact]
    public void Without_a_command_each_command_is_said_in_a_line_of_what_it_does()
    {
        using var driver = ChildProcess.Ours(null, "Quorvel.Driver");
        var (exitCode, lines) = driver.Finish();

        Assert.Equal(0, exitCode);
        // The space after the name makes it a whole word, and Assert.Single allows each command
        // just one such line.
        Assert.All(
            ["drive", "gallery", "steps", "monkey", "showcase", "bench", "media", "publish", "serve"],
            command =>
                Assert.Single(
                    lines,
                    line => line.TrimStart().StartsWith(command + ' ') && line.Split(' ').Length > 6
                )
        );
    }

    [Fact]
    public void An_unknown_command_is_refused_with_the_same_list()
    {
        using var driver = ChildProcess.Ours(null, "Quorvel.Driver", "drvie");
        var (exitCode, lines) = driver.Finish();

        Assert.Equal(2, exitCode);
        Assert.Contains(lines, line => line.TrimStart().StartsWith("drive "));
    }
}
