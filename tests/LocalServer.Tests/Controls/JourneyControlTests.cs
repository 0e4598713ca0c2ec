/*
 * Drives the test controls of a running server and watches what its clients then see. Faults are
 * injected by path, and optionally by method and count, before the requests they should hit; the
 * request log and later reads show what got through. Configuration variants and overrides are
 * applied in the same way, then read back over the API.
 */
using System.Net;
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests;

public sealed class JourneyControlTests : ServerTest
{
    [Fact]
    public async Task A_fault_hits_only_its_requests_as_often_as_asked_and_all_are_logged()
    {
        // Two uses are asked for, so the third GET of avatars succeeds. The log still counts
        // three, the two failed ones included.
        Server.Controls.Inject("avatars", Fault.Status(500), times: 2);
        Server.Controls.Inject("carousels", Fault.Status(500), method: "PUT");

        await Ok("GET carousels");
        Assert.Equal(HttpStatusCode.InternalServerError, (await Send("GET avatars")).Status);
        Assert.Equal(HttpStatusCode.InternalServerError, (await Send("GET avatars")).Status);
        await Ok("GET avatars");
        Assert.Equal(3, Server.Controls.Requests.Count(request => request.Path == "/api/avatars"));
    }

    [Fact]
    public async Task A_dropped_request_changes_nothing_but_one_whose_reply_is_lost_does()
    {
        Become(SampleLearner.Onboarded);
        // The number is the count of notes afterwards. Both faults run against one server and
        // notes add up, so Drop, which leaves none, has to come first.
        foreach (var (fault, notes) in new[] { (Fault.Drop, 0), (Fault.LostReply, 1) })
        {
            Server.Controls.Inject("notes", fault, method: "POST");
            await Assert.ThrowsAsync<HttpRequestException>(() => Send("POST notes/{me}"));
            Assert.Equal(notes, (await Get("notes/{me}")).Items.Count);
        }
    }

    [Fact]
    public async Task A_stalled_request_holds_up_no_other()
    {
        var release = new TaskCompletionSource();
        Server.Controls.Inject("avatars", Fault.StallUntil(release.Task));
        var stalled = Get("avatars");

        // This reply comes back while the other request is still held, which shows that the stall
        // blocks only its own request.
        await Get("carousels");
        Assert.False(stalled.IsCompleted);
        release.SetResult();
        Assert.Equal("fox", (await stalled).Text("0.id"));
    }

    [Fact]
    public async Task Variants_change_the_configuration_and_the_catalogue()
    {
        Server.Controls.Apply(ConfigurationVariant.UpdateRequired);
        Server.Controls.Apply(ConfigurationVariant.NoFeatures);
        Server.Controls.Apply(ConfigurationVariant.OneCategory);
        Server.Controls.Apply(ConfigurationVariant.DefaultCategory);
        // Comes after NoFeatures, so Chat is the single feature left in the list.
        Server.Controls.SetFeature("Chat", true);
        Server.Controls.Override("appSignupOptions", 1);

        var configuration = await Get("configurations/app");
        Assert.Equal(
            (99, 1),
            (configuration.Int("versions.appMinRequired.major"), configuration.Int("appSignupOptions"))
        );
        Assert.Equal("Chat", Assert.Single(configuration.At("SpecialFeatures").Items).Text("Name"));
        Assert.Equal("words", configuration.Text("defaultCourseCategory.Id"));
        Assert.Equal("main", Assert.Single((await Get("courses/")).Items).Text("Id"));
    }
}
