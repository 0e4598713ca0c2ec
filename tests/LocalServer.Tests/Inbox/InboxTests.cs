using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Devices;

namespace Quorvel.LocalServer.Tests;

public sealed class InboxTests : ServerTest
{
    [Fact]
    public async Task An_invitation_is_announced_once_and_only_the_inviter_marks_it_as_seen()
    {
        Become(SampleLearner.Onboarded);
        var inviterId = Me;
        List<Push> pushed = [];
        var token = Server.Push.Connect("d1", pushed.Add);
        await Ok(
            "POST firebasetokens",
            new
            {
                UserId = Me,
                DeviceId = "d1",
                Token = token,
            }
        );
        Become(SampleLearner.New);
        await Ok("POST relations", new { inviterId, invitedId = Me });
        await Ok("POST relations", new { inviterId, invitedId = Me });

        Assert.EndsWith("/notifications", Assert.Single(pushed).Link);
        var id = (await Get($"notifications/{inviterId}")).Text("0.id");
        await Refused($"PUT notifications/{id}", new { id });
        Me = inviterId;
        await Ok($"PUT notifications/{id}", new { id });
        Assert.Equal(1, (int?)Assert.Single((await Get("notifications/{me}")).Items)?["state"]);
    }
}
