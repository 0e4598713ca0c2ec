/*
 * Checks the local server's tutor answers over HTTP paths: the search, a tutor's profile and
 * reviews, and what a learner who has just joined is offered. The tests lean on the base class,
 * whose Get and Refused send the requests, and on its Server for the clock. Expected values come
 * from the sample content, so a change to those tutors means changing them here too.
 */
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests;

public sealed class TutorTests : ServerTest
{
    /// <summary>
    /// Expected ids are cut at their first hyphen and joined in the order returned, so a case
    /// checks sorting as well as filtering, and an empty string means no tutor. An hour range may
    /// pass midnight, as 23 to 2 does. The encoded name reads "ÉMMA cl" and still finds emma, so
    /// case and accent don't count.
    /// </summary>
    [Theory]
    [InlineData("subjectIds=mathematics&startPrice=&endPrice=&startHour=&endHour=", "kenji mei rafael")]
    [InlineData("subjectIds=mathematics&sort=1", "kenji mei rafael")]
    [InlineData("subjectIds=mathematics&sort=2", "rafael mei kenji")]
    [InlineData("subjectIds=mathematics&sort=3", "kenji rafael mei")]
    [InlineData("subjectIds=mathematics&sort=4", "mei rafael kenji")]
    [InlineData("subjectIds=mathematics&sort=5", "rafael mei kenji")]
    [InlineData("subjectIds=mathematics&withFreeTrial=True", "mei rafael")]
    [InlineData("subjectIds=mathematics&startHour=23&endHour=2", "kenji mei")]
    [InlineData("subjectIds=mathematics&startHour=18&endHour=0", "kenji rafael")]
    [InlineData("subjectIds=mathematics&daysOfWeek=0&daysOfWeek=6", "mei")]
    [InlineData("subjectIds=music", "")]
    [InlineData("tutorName=%C3%89MMA%20cl", "emma")]
    [InlineData("startPrice=1&endPrice=12.5", "noor leo zara")]
    [InlineData("startPrice=1.5&endPrice=11.9", "zara")]
    [InlineData(
        "subjectIds=english&startPrice=1&endPrice=150&startHour=0&endHour=24&page=1",
        "nadia samuel clara"
    )]
    [InlineData("onlyMyTutors=True&studentId=nobody", "")]
    public async Task TheSearchFiltersSortsAndPages(string query, string expected)
    {
        var found = await Get($"tutors?{query}");

        Assert.Equal(expected, string.Join(' ', found.Items.Select(tutor => tutor.Text("id").Split('-')[0])));
    }

    /// <summary>
    /// Several values lie one past a limit that the search accepts: hour 25 after 24, day 7 after
    /// 6.
    /// </summary>
    [Theory]
    [InlineData("tutors?sort=7")]
    [InlineData("tutors?startHour=25")]
    [InlineData("tutors?daysOfWeek=7")]
    [InlineData("tutors?endPrice=dear")]
    [InlineData("tutors/nobody")]
    [InlineData("tutors/nobody/reviews")]
    public Task NonsenseIsRefused(string path) => Refused($"GET {path}");

    [Fact]
    public async Task AProfileHasWideMasksAndExceptionsThatFollowTheClock()
    {
        // A bit is half an hour, counted from midnight: 9:00 is bit 18, and six bits reach 12:00.
        const long NineToNoon = 0b111111L << 18;
        const long ThreeToSeven = 0b11111111L << 30;
        // The clock moves before the request, because the dates in the answer follow it.
        Server.Controls.AdvanceClock(TimeSpan.FromDays(1));

        var emma = await Get("tutors/emma-clarke");

        Assert.Equal(NineToNoon | ThreeToSeven, (long)emma.At("calendar.mon"));
        Assert.Equal(0, (long)emma.At("calendar.sun"));
        Assert.StartsWith("2030-05-18T00:00:00", emma.Text("schedules.0.date"));
        Assert.Equal((1, NineToNoon), (emma.Int("schedules.0.motive"), (long)emma.At("schedules.0.hours")));
        // The count isn't the length of the list: it says 18, while a page of up to 15 holds 3.
        Assert.Equal(18, emma.Int("reviewsCount"));
        Assert.Equal(3, (await Get("tutors/emma-clarke/reviews?page=1&pageSize=15")).Items.Count);
    }

    [Fact]
    public async Task ANewLearnerIsRecommendedASubjectAndStillHasTheTrial()
    {
        Become(SampleLearner.New);

        Assert.Equal("english", (await Get("subjects/{me}/recommended")).Text("subjectId"));
        Assert.False((await Get("accounts/{me}/quickinfo")).Flag("freeTrialOptionUsed"));
    }
}
