/*
 * Downloads pictures and sounds from a loopback server that gives its scripted answers in the
 * order of the requests. Each test compares what reached the callbacks with the requests that the
 * server saw, which tells a download from a cached or refused one.
 */
namespace Core.Tests;

public sealed class DownloadTests : ApiTest
{
    /// <summary>
    /// Pictures are scripted with different widths where it matters which one arrived, so the width
    /// identifies the picture.
    /// </summary>
    private readonly List<int> widths = [];

    [Fact]
    public void A_picture_comes_without_credential_and_then_from_memory()
    {
        Server.Script(Answer.With(302) with { Location = "/moved" }, TestPictures.Served(4, 2));
        var path = Repository.GetCourseImageUrl("c/1");

        Repository.GetTextureFromWeb(Caller, path, Receive, null);
        Step(2);
        // No Step follows, so the picture must be handed over within the call itself, even with no
        // caller.
        Repository.GetTextureFromWeb(null, path, Receive, null);

        Assert.Equal([4, 4], widths);
        // The slash in the identifier is escaped as %2F, so it cannot split the path into another
        // segment.
        Assert.Equal(["/course/image/c%2F1", "/moved"], Server.Requests.Select(seen => seen.Target));
        Assert.DoesNotContain("Authorization", Server.Requests[0].Headers.Keys);
    }

    [Fact]
    public void Bypassing_the_cache_downloads_again_and_replaces_the_cached_picture()
    {
        Server.Script(TestPictures.Served(1, 1), TestPictures.Served(2, 2));

        foreach (var useCache in new[] { true, false, true })
        {
            Repository.GetTexture(Caller, $"{Server.Root}/a.png", Receive, null, useCache);
            Step(2);
        }

        // The second call skips the cached width 1 and fetches 2; the third reads 2 from the
        // cache, as only two answers are scripted.
        Assert.Equal([1, 2, 2], widths);
    }

    [Fact]
    public void A_picture_that_cannot_be_had_never_reaches_the_setter()
    {
        var failures = 0;
        var png = TestPictures.Of(64, 64).ToPng();
        var file = Path.Combine(HeadlessHost.DataFolder, "private.png");
        File.WriteAllBytes(file, png);
        Server.Script(new Answer(404, png), new Answer(200, png[..60]), Answer.Ok());

        // Only the three server addresses cause requests: a 404 fails even with a good picture as
        // its body, and a picture cut to 60 bytes fails despite its 200. The file exists and is a
        // valid picture, yet its address is refused. With the two paths below, that makes 6 + 2 =
        // 8 failures.
        foreach (
            var url in new[] { Server.Root, Server.Root, Server.Root, new Uri(file).AbsoluteUri, "", null }
        )
            Repository.GetTexture(Caller, url, Receive, null, true, () => failures++);
        foreach (var path in new[] { Repository.GetProfileImageUrl(".."), "@elsewhere/x" })
            Repository.GetTextureFromWeb(Caller, path, Receive, null, () => failures++);
        Step(2);

        Assert.Empty(widths);
        Assert.Empty(Logged(LogLevel.Exception));
        Assert.Equal((8, 3), (failures, Server.Requests.Count));
    }

    [Fact]
    public void A_sound_arrives_decoded_or_as_none_and_only_for_an_active_caller()
    {
        List<float?> lengths = [];
        byte[] oneSecond = Convert.FromHexString(
            "524946462C00000057415645666D742010000000010001000400000008000000020010006461746108000000"
                + "0010002000300040"
        );
        Server.Script(new Answer(200, oneSecond), Answer.With(404));

        for (var call = 0; call < 3; call++)
        {
            // The third call comes from an inactive node and causes neither a request nor a
            // callback. The 404 before it does call back, with null, whereas a failed picture
            // never reaches its setter.
            Caller.Node.Active = call < 2;
            Repository.GetAudio(Caller, Server.Root, clip => lengths.Add(clip?.Length), null);
            Step(2);
        }

        Assert.Equal([1, null], lengths);
        Assert.Equal(2, Server.Requests.Count);
        Assert.Contains(Logged(LogLevel.Info), line => line.Contains("error: <color=red>HTTP/1.1 404"));
    }

    /// <summary>
    /// Units change at powers of 1024: 1023 is still bytes, 1536 / 1024 gives 1.5, and 1024 * 1024
    /// is written as 1 without decimals. At 1024 to the third power a fixed text replaces the
    /// number.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 Bytes")]
    [InlineData(1536, "1.5 Kb")]
    [InlineData(1048576, "1 Mb")]
    [InlineData(1073741824, "Gbs!!!!")]
    public void Sizes_are_written_in_their_unit(int bytes, string text) =>
        Assert.Equal(text, RequestManager.GetBytesFormat(bytes));

    private void Receive(Texture texture) => widths.Add(texture.Width);
}
