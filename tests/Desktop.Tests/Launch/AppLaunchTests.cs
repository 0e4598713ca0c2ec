/*
 * Checks that a failed start returns 1 and gives the same message to the IFailureNotice and to
 * standard error.
 */
namespace Quorvel.Desktop.Tests;

public sealed class AppLaunchTests : IDisposable
{
    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void What_keeps_the_app_from_starting_is_told_in_a_notice_as_well_as_on_the_console()
    {
        // A file stands where the data folder should be, so it cannot be used as one.
        var file = Path.Combine(data.Path, "not-a-folder");
        File.WriteAllText(file, "");
        var notice = new HeardNotice();
        var console = Console.Error;
        using var written = new StringWriter();
        // Standard error belongs to the whole process, so it is put back in the finally block even
        // if the launch throws.
        Console.SetError(written);
        try
        {
            Assert.Equal(1, AppLaunch.Run(["--data", file], notice));
        }
        finally
        {
            Console.SetError(console);
        }

        var told = Assert.Single(notice.Messages);
        Assert.Contains($"{file} cannot be used", told);
        Assert.Equal(told, written.ToString().TrimEnd());
    }

    private sealed class HeardNotice : IFailureNotice
    {
        public List<string> Messages { get; } = [];

        public void Tell(string message) => Messages.Add(message);
    }
}
