/*
 * Checks on Linux that DesktopHost.OpenAddress, run with a PATH that leads only to a temporary
 * folder without a launcher, returns false and writes one console line that leaves out the
 * address's token.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Desktop.Tests;

public sealed class DesktopHostTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_machine_without_a_browser_says_so_on_the_console_in_one_plain_line()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var host = new DesktopHost(folder.FullName);
        var console = new StringWriter();
        // The error writer and the native PATH belong to the whole process, so the finally block
        // must put both back, or later tests would run with these.
        var (error, path) = (Console.Error, Environment.GetEnvironmentVariable("PATH"));
        // The system's launcher is looked for on the native PATH, which .NET's own copy does not reach.
        SetNativeVariable("PATH", folder.FullName, overwrite: 1);
        Console.SetError(console);
        try
        {
            Assert.False(host.OpenAddress("https://example.org/return?token=9f3a2c"));
        }
        finally
        {
            Console.SetError(error);
            SetNativeVariable("PATH", path ?? "", overwrite: 1);
        }

        var line = Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("No browser", line);
        Assert.DoesNotContain("spawn", line);
        Assert.DoesNotContain("9f3a2c", line);
    }

    /// <summary>
    /// A nonzero overwrite makes setenv replace a PATH that is already set.
    /// </summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
