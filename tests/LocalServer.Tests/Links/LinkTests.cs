/*
 * Covers short links and the requests that the app sends in the background. A short link must
 * survive a restart and be the same when asked for again, and background requests must succeed
 * even for a learner nobody knows.
 */
namespace Quorvel.LocalServer.Tests;

public sealed class LinkTests : ServerTest
{
    [Fact]
    public async Task A_short_link_leads_back_after_a_restart_and_only_the_apps_links_get_one()
    {
        // Three tildes put a "+" in the Base64 wherever they stand.
        var link = $"{Server.Roots.LinkPrefix}course/main?from=~~~";
        var shortLink = await Ok($"GET configurations/shorten?link={Base64(link)}");
        Restart();

        using var response = await Http.GetAsync(shortLink);
        // The target is read from the Location header, so this relies on Http not following
        // redirects.
        Assert.Equal(link, response.Headers.Location?.AbsoluteUri);
        Assert.Equal(shortLink, await Ok($"GET configurations/shorten?link={Base64(link)}"));
        await Refused($"GET configurations/shorten?link={Base64("https://example.org/quorvel/")}");
    }

    [Theory]
    [InlineData("POST relations", """{"inviterId":"gone","invitedId":null,"invitedIsNewUser":true}""")]
    [InlineData("POST appcampaignuser/spring/user/{me}", null)]
    [InlineData("POST configurations/device", """{"deviceId":"d1","userId":"gone"}""")]
    [InlineData("POST firebasetokens", """{"UserId":"","AppId":"a","DeviceId":"d1","Token":"t"}""")]
    [InlineData("GET tutors/gone/bookedsessionsnearby", null)]
    public async Task Background_requests_succeed_for_unknown_learners_and_when_repeated(
        string line,
        string? body
    )
    {
        // No learner has this id; it also fills the {me} in the lines above.
        Me = "gone";
        await Ok(line, body);
        await Ok(line, body);
    }
}
