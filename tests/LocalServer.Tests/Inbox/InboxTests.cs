/*
 * Follows an invitation from the new friend's POST to the inviter's stored notification and push
 * message. BecomeInviter connects a device whose pushes land in the shared list, and the tests
 * then switch learners through Become and Me, because the server judges a request by who is signed
 * in.
 */
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Devices;

namespace Quorvel.LocalServer.Tests;

public sealed class InboxTests : ServerTest
{
    private readonly List<Push> pushed = [];

    [Fact]
    public async Task An_invitation_is_announced_once_and_only_the_inviter_marks_it_as_seen()
    {
        var inviterId = await BecomeInviter();
        Become(SampleLearner.New);
        await Ok("POST relations", new { inviterId, invitedId = Me });
        await Ok("POST relations", new { inviterId, invitedId = Me });

        Assert.EndsWith("/notifications", Assert.Single(pushed).Link);
        var id = (await Get($"notifications/{inviterId}")).Text("0.id");
        // Me is still the invited learner here, so knowing the id must not be enough.
        await Refused($"PUT notifications/{id}", new { id });
        Me = inviterId;
        await Ok($"PUT notifications/{id}", new { id });
        Assert.Equal(1, (int?)Assert.Single((await Get("notifications/{me}")).Items)?["state"]);
    }

    [Fact]
    public async Task An_inviter_hears_of_a_few_new_friends_a_minute_however_many_follow_the_invitation()
    {
        var inviterId = await BecomeInviter();
        foreach (var _ in Enumerable.Range(0, 5))
        {
            Become(SampleLearner.Guest);
            await Ok("POST relations", new { inviterId, invitedId = Me });
        }
        // Five guests follow within the same minute, and the limit of three holds for pushes and
        // stored notifications alike.
        Assert.Equal((3, 3), (pushed.Count, (await Get($"notifications/{inviterId}")).Items.Count));

        Server.Controls.AdvanceClock(TimeSpan.FromMinutes(1));
        // Me is still the fifth guest, so this repeats a known relation; a total of 4 leaves room
        // for one push from the two posts.
        await Ok("POST relations", new { inviterId, invitedId = Me });
        Become(SampleLearner.Guest);
        await Ok("POST relations", new { inviterId, invitedId = Me });
        Assert.Equal(4, pushed.Count);
    }

    /// <summary>Signs in a learner whose device takes pushes into <see cref="pushed"/>; tells who that is.</summary>
    private async Task<string> BecomeInviter()
    {
        Become(SampleLearner.Onboarded);
        await Ok(
            "POST firebasetokens",
            new
            {
                UserId = Me,
                DeviceId = "d1",
                Token = Server.Push.Connect("d1", pushed.Add),
            }
        );
        return Me;
    }
}
