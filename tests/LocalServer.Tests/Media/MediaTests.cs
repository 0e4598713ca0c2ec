/*
 * Asks for media directly through Http, without the helpers that speak for a learner. The tests
 * cover three sides of the same folder: open access under several addresses, paths that try to
 * leave it, and byte ranges as video players request them.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Quorvel.LocalServer.Tests;

public sealed class MediaTests : ServerTest
{
    [Fact]
    public async Task Pictures_and_videos_need_no_credential()
    {
        string[] paths =
        [
            "/course/image/main",
            "/course/image/",
            "/Topic/Image/a",
            "/Lesson/Image/a1",
            "/Account/GetImage/eve",
            "/media/a+talk.mp4",
        ];
        foreach (var path in paths)
            Assert.Equal(SmallContent.MediaBytes, await Http.GetStringAsync(Server.Roots.Web + path));
    }

    [Fact]
    public async Task No_path_leaves_the_media_folder()
    {
        // An absolute path belongs in the list because Path.Combine drops the folder when its
        // second part is rooted.
        var outside = Path.Combine(Options.ContentFolder, "catalogue.json");
        string[] paths =
        [
            "../catalogue.json",
            "%2e%2e/catalogue.json",
            "..%2fcatalogue.json",
            "..%5ccatalogue.json",
            outside,
            "p.png%00",
            "",
        ];
        foreach (var path in paths)
        {
            // Otherwise Uri would resolve the dots and decode %2e before sending, and the server
            // would only meet harmless paths.
            var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
            using var response = await Http.GetAsync(new Uri($"{Server.Roots.Web}/media/{path}", verbatim));
            Assert.InRange((int)response.StatusCode, 400, 404);

            // Here the path arrives in the query, where nothing has tidied it.
            Assert.Equal("{}", await Ok($"GET v1/raw_url?url={Server.Roots.Web}/media/{path}"));
        }

        var video = $"{Server.Roots.Web}/media/v.mp4";
        Assert.Equal(video, (await Get($"v1/raw_url?url={video}")).Text("raw_url"));
    }

    /// <summary>
    /// The file is ten bytes long: 7-99 is cut at its end and gives 789, -2 means the last two
    /// bytes, and 10- starts just past the end, so nothing can be sent.
    /// </summary>
    [Theory]
    [InlineData("bytes=2-4", HttpStatusCode.PartialContent, "234")]
    [InlineData("bytes=7-99", HttpStatusCode.PartialContent, "789")]
    [InlineData("bytes=-2", HttpStatusCode.PartialContent, "89")]
    [InlineData("bytes=10-", HttpStatusCode.RequestedRangeNotSatisfiable, "")]
    public async Task A_range_of_a_video_is_sent(string range, HttpStatusCode status, string bytes)
    {
        Http.DefaultRequestHeaders.Range = RangeHeaderValue.Parse(range);
        using var response = await Http.GetAsync($"{Server.Roots.Web}/media/v.mp4");
        Assert.Equal((status, bytes), (response.StatusCode, await response.Content.ReadAsStringAsync()));
    }
}
