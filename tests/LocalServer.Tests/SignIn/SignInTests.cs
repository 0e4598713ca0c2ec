/*
 * Drives sign-in, codes, guest merging and account linking over HTTP against the server that
 * ServerTest starts for each test. SignIn posts an address and keeps the returned id in Me, which
 * later requests put in place of "{me}" and send as their userId; Confirm then posts the newest
 * code. Ok expects status 200 and Refused 400, so a call to either is an assertion even when its
 * text is dropped. Time stands still unless a test calls AdvanceClock, which makes the waits
 * exact.
 */
using System.Net;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.SignIn;

namespace Quorvel.LocalServer.Tests;

public sealed class SignInTests : ServerTest
{
    [Fact]
    public async Task A_code_is_announced_works_once_and_the_address_finds_the_account_in_any_case()
    {
        IssuedCode? announced = null;
        Server.CodeIssued += code => announced = code;
        await SignIn("lee@example.org");

        Assert.Equal("lee@example.org", announced?.Recipient);
        Assert.Equal("That code is not right.", await Refused("POST accounts/{me}/code", new { code = "x" }));
        await Confirm();
        // No newer code has been issued, so LastCode is the one just accepted, and its second use
        // is refused.
        await Refused("POST accounts/{me}/code", new { code = LastCode });
        Assert.Equal(
            Me,
            await Ok("POST accounts/externallogin?method=2", new { UserName = "Lee@Example.org" })
        );
    }

    /// <summary>
    /// The wait is counted from the last code: 29 seconds after it a resend is refused, at 29 + 1 =
    /// 30 it goes through, and a further one at once is refused again.
    /// </summary>
    [Fact]
    public async Task A_code_dies_after_a_quarter_of_an_hour_and_another_is_sent_half_a_minute_after_the_last()
    {
        await SignIn("lee@example.org");
        Server.Controls.AdvanceClock(TimeSpan.FromSeconds(29));
        Assert.Contains("half a minute", await Refused("POST accounts/{me}/resendcode"));
        Server.Controls.AdvanceClock(TimeSpan.FromSeconds(1));
        await Ok("POST accounts/{me}/resendcode");
        Assert.Contains("half a minute", await Refused("POST accounts/{me}/resendcode"));

        // Exactly 15 minutes is already too late. The same step is far past the half minute, so
        // the resend that follows is allowed and Confirm picks up its fresh code.
        Server.Controls.AdvanceClock(TimeSpan.FromMinutes(15));
        Assert.Contains("no longer valid", await Refused("POST accounts/{me}/code", new { code = LastCode }));
        await Ok("POST accounts/{me}/resendcode");
        await Confirm();
    }

    /// <summary>
    /// Wrong tries are counted across codes: two before the resend, and three after it and a new
    /// sign-in, make five, so neither step sets the count back.
    /// </summary>
    [Fact]
    public async Task Five_wrong_tries_in_all_end_the_guessing_however_often_a_code_is_sent_again()
    {
        await SignIn("lee@example.org");
        await Refused("POST accounts/{me}/code", new { code = "wrong" });
        await Refused("POST accounts/{me}/code", new { code = "wrong" });
        Server.Controls.AdvanceClock(TimeSpan.FromSeconds(30));
        await Ok("POST accounts/{me}/resendcode");
        await SignIn("lee@example.org");
        for (var i = 0; i < 3; i++)
            await Refused("POST accounts/{me}/code", new { code = "wrong" });

        Assert.Contains("Too many", await Refused("POST accounts/{me}/code", new { code = LastCode }));
        // Half a minute passes first, so that the refusal comes from the tries and not from the
        // wait between codes.
        Server.Controls.AdvanceClock(TimeSpan.FromSeconds(30));
        Assert.Contains("Too many", await Refused("POST accounts/{me}/resendcode"));
        var (status, body) = await Send("POST accounts/signin", new { UserName = "lee@example.org" });
        Assert.Equal(
            (HttpStatusCode.BadRequest, true),
            (status, Parse(body).Text("error").Contains("Too many"))
        );

        // After a quarter of an hour the count starts afresh: four wrong tries leave a fifth for
        // the right code. If an old try still counted, Confirm would fail.
        Server.Controls.AdvanceClock(TimeSpan.FromMinutes(15));
        await SignIn("lee@example.org");
        for (var i = 0; i < 4; i++)
            await Refused("POST accounts/{me}/code", new { code = "wrong" });
        await Confirm();
    }

    [Fact]
    public async Task A_bad_address_is_refused_as_json_in_the_learners_language()
    {
        var refusal = Parse(
            await Refused("POST accounts/signin?lang=es", new { UserName = "Lee <lee@example.org>" })
        );
        Assert.Equal("Esa dirección de correo no es válida.", refusal.Text("error"));
        Assert.Equal(refusal.Text("error"), refusal.Text("errors.0.description"));
    }

    [Fact]
    public async Task A_guest_gets_a_new_address_only_when_its_code_is_accepted()
    {
        // Written out because SignIn would send Anonymous = false for an empty guest id, while a
        // new guest needs true with no id yet.
        var guestId = Me = await Ok(
            "POST accounts/signin",
            new
            {
                UserName = "",
                Anonymous = true,
                AnonymousId = "",
            }
        );
        await SignIn("lee@example.org", guestId);

        Assert.Equal(guestId, Me);
        Assert.Equal("", (await Get("accounts/{me}")).Text("email"));
        await Confirm();
        Assert.Equal("lee@example.org", (await Get("accounts/{me}")).Text("email"));
    }

    /// <summary>
    /// The account plays round 1 of a1 and the guest rounds 1 and 2. Progress is joined and not
    /// added up, so two rounds count as passed instead of 1 + 2 = 3, while points do add up: the 35
    /// read before the code become 105 after it.
    /// </summary>
    [Fact]
    public async Task A_guest_who_signs_in_to_an_account_brings_points_and_progress_along()
    {
        var account = Server.Controls.AddLearner(SampleLearner.Onboarded);
        Me = account.Id;
        await Play("a1");
        Become(SampleLearner.Guest);
        var guestId = Me;
        await Play("a1");
        await Play("a1", round: 2);

        await SignIn(account.Email, guestId);
        Assert.Equal(35, (await Get("accounts/{me}")).Int("score"));
        await Confirm();

        Assert.Equal(105, (await Get($"accounts/{account.Id}")).Int("score"));
        Assert.Equal(2, (await Get("topics/a/lessons/{me}")).Int("0.passedRounds"));
        await Refused($"GET accounts/{guestId}");
    }

    [Fact]
    public async Task A_guests_points_complete_the_accounts_day_and_their_details_fill_its_gaps()
    {
        var account = Server.Controls.AddLearner(SampleLearner.Onboarded);
        Me = account.Id;
        await Play("a1");
        Become(SampleLearner.Guest);
        await Play("a1");
        await Play("a1");
        await Ok("PUT accounts/{me}", new { Phone = "+51 555 0100", Birthday = "2001-02-03T00:00:00" });

        // Me is read as an argument before SignIn assigns it, so the guest's id goes along.
        await SignIn(account.Email, Me);
        await Confirm();

        var merged = await Get($"accounts/{account.Id}");
        Assert.Equal(
            ("+51 555 0100", "2001-02-03T00:00:00"),
            (merged.Text("phoneNumber"), merged.Text("birthday"))
        );
        // The clock has not moved, so the account's play and the guest's two fall on one day, and
        // the streak is 1.
        Assert.Equal(1, (await Get("accounts/{me}/streak")).Int("currentStreak"));
    }

    [Fact]
    public async Task A_registered_learner_cannot_be_passed_off_as_a_guest()
    {
        var victim = Server.Controls.AddLearner(SampleLearner.Onboarded);
        await SignIn("lee@example.org", victim.Id);
        await Confirm();

        Assert.NotEqual(victim.Id, Me);
        Assert.Equal(victim.Email, (await Get($"accounts/{victim.Id}")).Text("email"));
    }

    [Fact]
    public async Task A_sign_in_brings_along_only_the_guest_who_asks()
    {
        Become(SampleLearner.Guest);
        var victim = Me;
        await Play("a1");
        Become(SampleLearner.Guest);

        // Me is the second guest here, and Send puts it in the query as userId, so the AnonymousId
        // in the body names someone other than the asker. The request succeeds but must leave that
        // guest alone. Its reply is not kept in Me, so the next sign-in comes from the second
        // guest too.
        await Ok(
            "POST accounts/externallogin?method=2",
            new { UserName = "mal@example.org", AnonymousId = victim }
        );
        await SignIn("mel@example.org", victim);
        await Confirm();
        Me = victim;
        var untouched = await Get("accounts/{me}");
        Assert.Equal(("", 35), (untouched.Text("email"), untouched.Int("score")));

        Assert.Equal(
            victim,
            await Ok(
                "POST accounts/externallogin?method=2",
                new { UserName = "vic@example.org", AnonymousId = victim }
            )
        );
        Assert.Equal("vic@example.org", (await Get("accounts/{me}")).Text("email"));
    }

    [Fact]
    public async Task An_address_or_number_changes_only_with_the_code_of_its_own_channel()
    {
        Become(SampleLearner.Onboarded);
        var taken = await Send("POST accounts/{me}/changeEmail", new { email = "devi@quorvel.example" });
        // HttpStatusCode has no name for 210, hence the cast; Ok and Refused would both fail on
        // it, so the request goes through Send.
        Assert.Equal(210, (int)taken.Status);
        await Ok("POST accounts/{me}/changeEmail", new { email = "new@example.org" });
        await Confirm();
        await Ok("POST accounts/{me}/verifyPhone", new { phoneNumber = "+52 5550 1234" });
        // The phone's code is refused on the address's path but not used up by that: the next
        // request sends the same one to smsCode.
        await Refused("POST accounts/{me}/code", new { code = LastCode });
        await Ok("POST accounts/{me}/smsCode", new { code = LastCode });

        var account = await Get("accounts/{me}");
        Assert.Equal(
            ("new@example.org", "+52 5550 1234"),
            (account.Text("email"), account.Text("phoneNumber"))
        );
    }

    [Fact]
    public async Task A_platform_account_is_found_again_by_its_identifier()
    {
        await Refused("GET accounts/001.abc/apple");
        var id = await Ok(
            "POST accounts/apple",
            new
            {
                AppleId = "001.abc",
                Name = "Lee Park",
                Email = "lee@example.org",
            }
        );

        var account = await Get("accounts/001.abc/apple");
        Assert.Equal((id, "Lee Park"), (account.Text("id"), account.Text("fullName")));
    }

    [Fact]
    public async Task An_apple_id_joins_an_account_found_by_its_address_only_for_that_learner_and_only_once()
    {
        var account = Server.Controls.AddLearner(SampleLearner.Onboarded);
        object Link(string appleId) => new { AppleId = appleId, Email = account.Email };

        Become(SampleLearner.Guest);
        // Knowing the address is not enough: Me is a guest here, so the link is refused, and the
        // next request shows that the identifier was not stored either.
        Assert.Contains(
            "already uses",
            Parse(await Refused("POST accounts/apple", Link("001.mal"))).Text("error")
        );
        await Refused("GET accounts/001.mal/apple");

        Me = account.Id;
        Assert.Equal(account.Id, await Ok("POST accounts/apple", Link("001.own")));
        await Refused("POST accounts/apple", Link("001.new"));
        Assert.Equal(account.Id, (await Get("accounts/001.own/apple")).Text("id"));
        await Refused("GET accounts/001.new/apple");
    }

    /// <summary>
    /// Each row's address fills redirectSuccess, redirectFail and close alike. The page is only
    /// fetched, so nothing has to listen at the address, and the escaping is checked on refused
    /// pages too.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:9/login", true)]
    [InlineData("https://example.org/login", false)]
    [InlineData("javascript:alert(1)", false)]
    public async Task The_social_page_reports_to_this_computer_only_and_escapes_its_query(
        string address,
        bool isShown
    )
    {
        using var page = await Http.GetAsync(
            $"{Server.Roots.SocialSignIn}?login=<b>&redirectSuccess={address}&redirectFail={address}&close={address}"
        );
        Assert.Equal(isShown, page.IsSuccessStatusCode);
        Assert.DoesNotContain("<b>", await page.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Send reads Me for the userId before the reply replaces it, so the previous learner is the
    /// one who asks. A guest id turns on Anonymous; without one the request is a plain sign-in.
    /// </summary>
    private async Task SignIn(string? email, string guestId = "") =>
        Me = await Ok(
            "POST accounts/signin",
            new
            {
                UserName = email,
                Anonymous = guestId != "",
                AnonymousId = guestId,
            }
        );

    /// <summary>
    /// LastCode is the newest code of the whole server, whoever it was sent to, so confirm before
    /// another code goes out.
    /// </summary>
    private Task<string> Confirm() => Ok("POST accounts/{me}/code", new { code = LastCode });
}
