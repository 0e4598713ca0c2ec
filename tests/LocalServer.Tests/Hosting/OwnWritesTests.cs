/*
 * Checks that a signed-in learner can write only in their own name, whether the learner is named
 * in the path or in the body. Every write in the two tables is sent once for a second learner,
 * where it must meet the refusal, and once for the learner themselves, where it must not. The
 * remaining tests cover what stays open: some writes before sign-in, reads, and the steps that
 * confirm a sign-in.
 */
using System.Net;
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests;

public sealed class OwnWritesTests : ServerTest
{
    /// <summary>
    /// Compared with the whole body of the reply, so a change of wording on the server has to be
    /// made here too.
    /// </summary>
    private const string Refusal = "Only the learner themselves can change this.";

    public OwnWritesTests() => Become(SampleLearner.HalfWay);

    /// <summary>
    /// The tests fill in {user} themselves, with either learner's id. A new route that names a
    /// learner in its path is covered only once it is listed here.
    /// </summary>
    public static TheoryData<string> Writes =>
        [
            "PUT apppurposes/{user}",
            "POST usersource/friends/adduser/{user}",
            "PUT avatars/{user}",
            "POST accounts/{user}/onboardingcomplete",
            "POST accounts/{user}/goals",
            "PUT accounts/{user}",
            "PUT accounts/{user}/communication",
            "POST accounts/{user}/smsCode",
            "POST accounts/{user}/changeEmail",
            "POST accounts/{user}/verifyPhone",
            "PUT courses/english/user/{user}",
            "PUT accounts/{user}/clearcourse",
            "POST coursecategories/{user}",
            "POST lessons/hello/start/{user}",
            "POST lessons/hello/start/{user}/round/1",
            "POST trainings/{user}/start/english",
            "POST modules/basics/diagnostic/{user}",
            "POST courses/english/diagnostic/{user}",
            "POST appcampaignuser/spring/user/{user}",
            "POST notes/{user}",
            "POST customer/{user}/Charge",
            "POST customer/{user}/checkout/stripe/6f9619ff-8b86-d011-b42d-00c04fc964ff",
            "PUT tutors/{user}/cancelSession/1",
            "PUT tutors/{user}/confirmSession/1",
            "DELETE accounts/{user}",
        ];

    [Theory]
    [MemberData(nameof(Writes))]
    public async Task A_write_that_names_another_learner_in_its_path_is_refused_and_changes_nothing(
        string write
    )
    {
        var other = Server.Controls.AddLearner(SampleLearner.HalfWay).Id;
        var before = await Ok($"GET accounts/{other}");

        Assert.Equal((HttpStatusCode.BadRequest, Refusal), await Send(write.Replace("{user}", other)));
        // The learner's own write may still fail for another reason, such as a missing body. What
        // matters is that it gets past this check, which shows that the refusal depends on who is
        // named.
        Assert.NotEqual(Refusal, (await Send(write.Replace("{user}", Me))).Body);
        // The other learner's account must read exactly as it did before both writes.
        Assert.Equal(before, await Ok($"GET accounts/{other}"));
    }

    /// <summary>Writes that name, in their body, the learner in whose name they act.</summary>
    public static TheoryData<string, string> WritesInTheBody =>
        new()
        {
            {
                "POST tutors/sessions",
                """{"studentId":"{user}","tutorId":"tom-baker","subjectId":"english"}"""
            },
            { "POST tutors/rateSession", """{"studentId":"{user}","tutorId":"tom-baker","stars":4}""" },
            { "POST tutors/buyCredits", """{"studentId":"{user}","PaymentToken":"made-up"}""" },
            { "PUT courses/userlevel", """{"userId":"{user}","courseId":"camp","level":"High"}""" },
            { "POST courses/main/rate", """{"UserId":"{user}","Rate":4,"Notes":""}""" },
            { "POST lessons/a1/rate", """{"UserId":"{user}","Rate":4,"Notes":""}""" },
            { "POST configurations/device", """{"deviceId":"d1","userId":"{user}"}""" },
            { "POST firebasetokens", """{"UserId":"{user}","DeviceId":"d1","Token":"t"}""" },
            { "POST questions/7/reportMistake", """{"UserId":"{user}","Message":"Typo","Reason":1}""" },
            { "POST relations", """{"inviterId":"someone","invitedId":"{user}","invitedIsNewUser":true}""" },
        };

    /// <summary>
    /// The member that names the acting learner differs by route. In relations it is invitedId,
    /// while inviterId may name someone else.
    /// </summary>
    [Theory]
    [MemberData(nameof(WritesInTheBody))]
    public async Task A_write_in_the_name_of_another_learner_is_refused(string write, string body)
    {
        var other = Server.Controls.AddLearner(SampleLearner.HalfWay).Id;

        Assert.Equal((HttpStatusCode.BadRequest, Refusal), await Send(write, body.Replace("{user}", other)));
        Assert.NotEqual(Refusal, (await Send(write, body.Replace("{user}", Me))).Body);
    }

    [Fact]
    public async Task Writes_before_sign_in_that_name_nobody_are_taken()
    {
        // With no learner set, the bodies below also leave out the user id, and both writes must
        // succeed.
        Me = "";

        await Ok("POST configurations/device", new { deviceId = "d1" });
        await Ok("POST questions/7/reportMistake", new { Message = "Typo", Reason = 1 });
    }

    [Fact]
    public async Task Reads_and_the_confirmation_of_a_sign_in_may_name_another_learner()
    {
        var other = Server.Controls.AddLearner(SampleLearner.HalfWay).Id;

        await Ok($"GET accounts/{other}");
        // The code may well be wrong, so success is not asked for, only that the reply is not the
        // refusal. Someone confirming a sign-in is not yet that learner.
        Assert.NotEqual(Refusal, (await Send($"POST accounts/{other}/code", new { code = "000000" })).Body);
        Assert.NotEqual(Refusal, (await Send($"POST accounts/{other}/resendcode")).Body);
    }
}
