/*
 * Covers tutoring sessions from booking to review, with the credits they cost and the clock that
 * moves them on. The constructor signs in a half-way learner with 20 credits. The test server's
 * clock starts at 12:00 UTC on 15 May 2030, so Booking places its hours on that same day and tests
 * reach later states with AdvanceClock. Me decides who is signed in, and several tests switch it
 * to prove that ids in a path or body give no rights by themselves.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests;

public sealed class SessionTests : ServerTest
{
    private const string Book = "POST tutors/sessions";
    /// <summary>
    /// The status that answers a booking which cannot be made, as opposed to the requests checked
    /// with Refused.
    /// </summary>
    private const int Notice = 210;

    public SessionTests() => Become(SampleLearner.HalfWay);

    [Fact]
    public async Task An_hour_is_paid_once_taken_from_others_and_refunded_once()
    {
        var (owner, id) = (Me, (await Json(Book, Booking("tom-baker", 15))).Text("id"));
        // Booking the same hour again returns the same session and takes no second payment.
        Assert.Equal(id, (await Json(Book, Booking("tom-baker", 15))).Text("id"));
        // The first booking cost 18 of 20 credits, and the 2 that are left do not pay for another
        // hour.
        Assert.Equal(Notice, (int)(await Send(Book, Booking("tom-baker", 17))).Status);
        Assert.Equal(2, (await Wallet()).Int("tutoringCredits"));

        Become(SampleLearner.HalfWay);
        // This learner has credits of their own, so it is the taken hour that stands in the way.
        Assert.Equal(Notice, (int)(await Send(Book, Booking("tom-baker", 15))).Status);
        await Refused($"PUT tutors/{Me}/cancelSession/{id}");
        await Refused($"GET tutors/sessions/{id}?studentId={Me}");

        // Naming the owner in the path does not help while somebody else is signed in.
        await Refused($"PUT tutors/{owner}/cancelSession/{id}");

        var other = Me;
        Me = owner;
        await Ok($"PUT tutors/{owner}/cancelSession/{id}");
        await Ok($"PUT tutors/{owner}/cancelSession/{id}");
        // 2 and the refunded 18 make 20; a second refund would show as 38.
        Assert.Equal(20, (await Wallet()).Int("tutoringCredits"));
        Me = other;
        // The cancellation has freed the hour, so the other learner can book it now.
        await Ok(Book, Booking("tom-baker", 15));
    }

    [Fact]
    public async Task There_is_one_trial_which_a_cancellation_gives_back()
    {
        // This tutor takes no trial, while marcus-reed does. A trial costs 2 credits, which leaves
        // 18, and the second one is refused although there are credits enough.
        Assert.Equal(Notice, (int)(await Send(Book, Booking("tom-baker", 15, trial: true))).Status);
        var id = (await Json(Book, Booking("marcus-reed", 15, trial: true))).Text("id");
        Assert.Equal(Notice, (int)(await Send(Book, Booking("marcus-reed", 17, trial: true))).Status);
        Assert.Equal(18, (await Wallet()).Int("tutoringCredits"));

        await Ok($"PUT tutors/{Me}/cancelSession/{id}");
        Assert.False((await Wallet()).Flag("freeTrialOptionUsed"));
    }

    [Fact]
    public async Task Time_and_the_learner_move_a_session_on_in_one_order_only()
    {
        var id = (await Json(Book, Booking("tom-baker", 13))).Text("id");
        var (confirm, claim) = ($"PUT tutors/{Me}/confirmSession/{id}", new { sessionId = id });
        var review = new
        {
            stars = 4,
            studentId = Me,
            tutoringSessionId = id,
        };
        // The pairs are status and operations, and the minutes add up: 12:00, then 12:50 shortly
        // before the session, then 14:00, exactly at its end.
        Assert.Equal((0, 4), await StateAfter(minutes: 0));
        // Confirming, claiming and rating all have to wait until the session is over.
        await Refused(confirm, review);
        await Refused("POST tutors/claimsession", claim);
        await Refused("POST tutors/rateSession", review);

        Assert.Equal((0, 5), await StateAfter(minutes: 50));
        Assert.Equal((2, 24), await StateAfter(minutes: 70));
        Assert.Contains(
            (await Get("tutors/{me}/sessions?status=2")).Items,
            session => session.Text("id") == id
        );
        await Refused($"PUT tutors/{Me}/cancelSession/{id}");
        await Refused(confirm, new { stars = 0 });
        // Neither the late cancellation nor the review with no stars may have changed the session.
        Assert.Equal((2, 24), await StateAfter(minutes: 0));

        await Ok(confirm, review);
        // Once confirmed, a session can no longer be claimed, and no operations are left.
        await Refused("POST tutors/claimsession", claim);
        Assert.Equal((3, 0), await StateAfter(minutes: 0));

        // Moves the shared clock before reading, so calls build on each other; 0 minutes only
        // reads.
        async Task<(int Status, int Operations)> StateAfter(int minutes)
        {
            Server.Controls.AdvanceClock(TimeSpan.FromMinutes(minutes));
            var session = await Get($"tutors/sessions/{id}?studentId={Me}");
            return (session.Int("status"), session.Int("operations"));
        }
    }

    [Fact]
    public async Task A_review_of_no_session_resent_after_a_lost_reply_is_kept_once()
    {
        const string Reviews = "tutors/tom-baker/reviews?page=0&pageSize=50";
        // Carries no session id, so the server can only recognize a resent review by what it says;
        // other notes make it a new one.
        var review = new
        {
            stars = 5,
            notes = "Clear and kind.",
            studentId = Me,
            tutorId = "tom-baker",
        };
        var before = (await Get(Reviews)).Items.Count;

        await Ok("POST tutors/rateSession", review);
        await Ok("POST tutors/rateSession", review);
        Assert.Equal(before + 1, (await Get(Reviews)).Items.Count);

        await Ok("POST tutors/rateSession", review with { notes = "Even better the second time." });
        Assert.Equal(before + 2, (await Get(Reviews)).Items.Count);
    }

    /// <summary>Late in the evening, at the end of a long month, and in zones east and west of the server's.</summary>
    [Theory]
    [InlineData("2030-05-15T22:30", 0)]
    [InlineData("2030-05-15T23:45", 0)]
    [InlineData("2031-01-31T22:00", 0)]
    [InlineData("2030-05-31T20:00", 5)]
    [InlineData("2030-05-16T02:00", -3)]
    public async Task The_sample_sessions_fall_when_they_say_at_any_hour(string utc, int zone)
    {
        var now = DateTime.SpecifyKind(DateTime.Parse(utc, CultureInfo.InvariantCulture), DateTimeKind.Utc);
        // Comes before AddLearner, so that the sample sessions are laid out around the moment
        // under test.
        Server.Controls.AdvanceClock(now - new DateTime(2030, 5, 15, 12, 0, 0, DateTimeKind.Utc));
        (Me, ZoneHours) = (Server.Controls.AddLearner(SampleLearner.HalfWay, zone).Id, zone);
        // The zone can change the date: 20:00 on 31 May with zone 5 is already 01:00 on 1 June,
        // and 02:00 on 16 May with zone -3 is still 23:00 on the 15th.
        var localNow = now.AddHours(zone);
        var booked = (await Get("tutors/{me}/sessions?status=0"))
            .Items.Select(session => session.At("startDate").GetValue<DateTime>().AddHours(zone))
            .ToList();

        Assert.Contains(booked, start => start > localNow && start.Date == localNow.Date);
        Assert.Equal(2, booked.Count(start => start.Date == localNow.Date.AddDays(2)));
        // AddMonths shortens 31 January to 28 February, so only year and month are compared.
        var nextMonth = localNow.AddMonths(1);
        Assert.Contains(booked, start => (start.Year, start.Month) == (nextMonth.Year, nextMonth.Month));
        // Counts from the first of the month, which makes the limit for 31 January the 1st of
        // March.
        var monthAfterNext = new DateTime(localNow.Year, localNow.Month, 1).AddMonths(2);
        Assert.All(booked, start => Assert.True(start < monthAfterNext));
    }

    /// <summary>Late in the evening the sample falls between now and midnight, at a moment the wire must carry whole.</summary>
    [Fact]
    public async Task Booking_the_late_sample_session_again_gives_it_back()
    {
        var now = new DateTime(2030, 5, 15, 23, 35, 7, 250, DateTimeKind.Utc);
        Server.Controls.AdvanceClock(now - new DateTime(2030, 5, 15, 12, 0, 0, DateTimeKind.Utc));
        Me = Server.Controls.AddLearner(SampleLearner.HalfWay, 0).Id;
        // Single also demands that exactly one session is left for this evening; "is var start" is
        // always true and only names the value.
        var late = (await Get("tutors/{me}/sessions?status=0")).Items.Single(session =>
            session.At("startDate").GetValue<DateTime>() is var start && start > now && start.Date == now.Date
        );

        // Sends the times back as the very texts that were received, so a fraction of a second
        // lost on the way would make this a different booking.
        var again = await Json(
            Book,
            new
            {
                startDate = late.Text("startDate"),
                endDate = late.Text("endDate"),
                tutorId = late.Text("tutorId"),
                studentId = Me,
                subjectId = "mathematics",
            }
        );

        Assert.Equal(late.Text("id"), again.Text("id"));
    }

    private Task<JsonNode> Wallet() => Get("accounts/{me}/quickinfo");

    /// <summary>
    /// Writes the hour as it is, so it needs two digits, and the session ends one hour later. Me is
    /// read at the time of the call.
    /// </summary>
    private object Booking(string tutorId, int hour, bool trial = false) =>
        new
        {
            startDate = $"2030-05-15T{hour}:00:00",
            endDate = $"2030-05-15T{hour + 1}:00:00",
            tutorId,
            studentId = Me,
            subjectId = "english",
            useTrialSession = trial,
        };
}
