/*
 * Checks how a learner's account is filled in, updated and deleted through the local server's web
 * interface. Each test first settles who the current learner is, through Become or by setting Me,
 * and the paths then name that learner as {me}. Changes go in through Ok, which expects success,
 * or Refused, which expects a refusal, and the account is read back to see what was kept.
 */
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task Each_step_of_onboarding_shows_in_the_account()
    {
        Become(SampleLearner.New);
        var fresh = await Get("accounts/{me}?onboarding=true");
        Assert.All(["appPurposeViewModel", "userSource", "dailyGoal"], key => Assert.Null(fresh[key]));
        // Unset texts must arrive as empty strings, while the unset objects above must read as
        // null.
        Assert.All(["country", "avatarId", "lastCourseId"], key => Assert.Equal("", fresh.Text(key)));
        Assert.Equal(("main", false), (fresh.Text("courseId"), fresh.Flag("onboardingCompleted")));

        await Ok("PUT apppurposes/{me}", new { id = "travel" });
        await Ok("POST usersource/friend/adduser/{me}", "{}");
        await Ok(
            "PUT accounts/{me}",
            new
            {
                Phone = "",
                CountryCode = "BR",
                Name = "Lee Park",
                Email = "",
            }
        );
        await Ok(
            "POST accounts/{me}/goals",
            new { value = 200, id = "f1680c38-6586-465f-abf7-e0139afbc4e6" }
        );
        await Ok("PUT avatars/{me}", new { id = "fox" });
        // A null id must not clear the choice: the picture checked below is still the fox.
        await Ok("PUT avatars/{me}", """{"id":null}""");
        await Ok("POST accounts/{me}/onboardingcomplete");

        var account = await Get("accounts/{me}");
        Assert.Equal(
            ("travel", "friend"),
            (account.Text("appPurposeViewModel.id"), account.Text("userSource.id"))
        );
        Assert.Equal(("BR", 200), (account.Text("country"), account.Int("dailyGoal.value")));
        Assert.EndsWith("/fox.png", account.Text("imageUrl"));
        Assert.True(account.Flag("onboardingCompleted"));
    }

    [Fact]
    public async Task An_update_erases_nothing_that_it_leaves_out_and_cannot_change_the_sign_in_address()
    {
        // The sample is kept in a variable because its email is needed later to show that the
        // address did not change.
        var sample = Server.Controls.AddLearner(SampleLearner.Onboarded);
        Me = sample.Id;
        await Ok(
            "PUT accounts/{me}",
            new
            {
                Name = "Lee",
                Phone = "5550 1234",
                Birthday = "2004-05-17T00:00:00",
            }
        );
        // Blank and null values here must leave the name, phone and birthday from the first update
        // as they were.
        await Ok(
            "PUT accounts/{me}",
            """{"Name":"","Phone":"","InvitationCode":"","Birthday":null,"TCPAApproved":true}"""
        );
        // The request succeeds, yet the email must stay that of the sample.
        await Ok("PUT accounts/{me}", new { UserEmail = "other@example.org" });
        // The body is a bare number, not an object.
        await Ok("PUT accounts/{me}/communication", "2");

        var account = await Get("accounts/{me}");
        Assert.Equal(("Lee", "5550 1234"), (account.Text("fullName"), account.Text("phoneNumber")));
        Assert.Equal(("2004-05-17T00:00:00", 2), (account.Text("birthday"), account.Int("communication")));
        Assert.Equal(sample.Email, account.Text("email"));

        // With the name filled in and a null invitation code, an empty phone does clear the
        // number, unlike in the body above where name and code were empty too.
        await Ok("PUT accounts/{me}", """{"Name":"Lee","Phone":"","InvitationCode":null}""");
        Assert.Equal("", (await Get("accounts/{me}")).Text("phoneNumber"));
    }

    [Fact]
    public async Task Only_its_owner_deletes_an_account_and_its_ratings_go_with_it()
    {
        var other = Server.Controls.AddLearner(SampleLearner.Onboarded);
        Become(SampleLearner.HalfWay);
        // The rating is given first so that the deletion has something to take with it. The review
        // list at the end must still answer, but be empty.
        await Ok("POST courses/main/rate", new { UserId = Me, Rate = 5 });

        await Refused($"DELETE accounts/{other.Id}");
        await Ok("DELETE accounts/{me}");

        await Refused("GET accounts/{me}");
        Assert.Empty((await Get("courses/main/reviews")).Items);
    }
}
