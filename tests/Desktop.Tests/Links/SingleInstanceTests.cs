/*
 * Checks that one data folder has one running instance: a later claim passes its link to the first
 * and gets null, until the first is disposed.
 */
using System.Collections.Concurrent;

namespace Quorvel.Desktop.Tests;

public sealed class SingleInstanceTests
{
    [Fact]
    public void A_later_launch_hands_over_its_link_until_the_first_has_ended()
    {
        using var data = new ScratchFolder();
        ConcurrentQueue<string?> links = [];
        using (var first = SingleInstance.ClaimOrHandOver(data.Path, link: null))
        {
            Assert.NotNull(first);
            first.Listen(links.Enqueue);
            // A real second process, so the link, with its non-ASCII letter, has to cross between
            // processes.
            using var second = ChildProcess.Ours(
                null,
                "Quorvel",
                "--data",
                data.Path,
                "--link",
                "https://a.example/ñ"
            );
            var (exitCode, lines) = second.Finish();
            Assert.Contains("already running", Assert.Single(lines));
            Assert.Equal(0, exitCode);

            Assert.Null(SingleInstance.ClaimOrHandOver(data.Path, link: null));
            // A launch without a link is heard too, as null, and the links arrive in order.
            Assert.Equal(["https://a.example/ñ", null], links);
        }

        using var next = SingleInstance.ClaimOrHandOver(data.Path, link: null);
        Assert.NotNull(next);
    }
}
