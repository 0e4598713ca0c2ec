using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Site;
using Quorvel.LocalServer.Tutors;
using Quorvel.LocalServer.Wire;
using static Quorvel.LocalServer.Sessions.SessionStatus;

namespace Quorvel.LocalServer.Sessions;

/// <summary>Tutoring sessions, from their booking to their review.</summary>
internal sealed class SessionsArea(ServerContext context) : Area
{
    private static readonly TimeSpan Nearby = TimeSpan.FromDays(1);

    private static readonly (string Path, string Title, string Text)[] Pages =
    [
        ("tutors/room", "Lesson room", "With a real server, your tutor would meet you here."),
        (
            "tutors/calendar",
            "Add to calendar",
            "With a real server, this link would put the lesson in your calendar."
        ),
        (
            "tutors/sessionrules",
            "Session rules",
            "A session lasts one hour. Afterwards, confirm it or make a claim."
        ),
    ];

    private readonly Learners learners = new(context);
    private readonly SessionStore sessions = new(context);
    private readonly SessionView view = new(context);
    private readonly TutorReviews reviews = new(context);
    private readonly CreditLedger ledger = new(context);

    public override string[] Schema => [SessionStore.Schema];

    public override void Map(Routes routes)
    {
        routes.Api.Post("tutors/sessions", new BookingDesk(context).Book);
        routes.Api.Get("tutors/{userId}/sessions", List);
        routes.Api.Get(
            "tutors/sessions/{sessionId}",
            call => Reply.Json(view.Of(sessions.Require(call.Query("studentId"), call["sessionId"]), call))
        );
        routes.Api.Get("tutors/{userId}/bookedsessionsnearby", HasOneNearby);
        routes.Api.Put("tutors/{userId}/cancelSession/{sessionId}", Cancel);
        routes.Api.Put("tutors/{userId}/confirmSession/{sessionId}", Confirm);
        routes.Api.Post("tutors/claimsession", Claim);
        routes.Api.Post("tutors/rateSession", Rate);
        foreach (var (path, title, text) in Pages)
            routes.Web.Get(path, _ => HtmlPage.Show(title, HtmlPage.Paragraph(text)));
    }

    public override void Seed()
    {
        if (learners.FindByEmail(SampleAccounts.DemoAddress) is { } learner)
            SampleSessions.Give(context, learner.Id, new Moment(context.Clock.UtcNow, 0));
    }

    public override void Furnish(string learnerId, SampleLearner kind, Moment now)
    {
        if (kind == SampleLearner.HalfWay)
            SampleSessions.Give(context, learnerId, now);
    }

    private Reply List(Call call)
    {
        var status = (SessionStatus?)call.QueryInt("status");
        return Reply.Json(
            sessions
                .Of(learners.Require(call["userId"]).Id)
                .Where(session => status is null || session.StatusAt(call.Now.Utc) == status)
                .Select(session => view.Of(session, call))
        );
    }

    private Reply HasOneNearby(Call call)
    {
        var now = call.Now.Utc;
        var value = sessions
            .Of(call["userId"])
            .Exists(session => session.StatusAt(now) == Booked && session.StartsAt < now + Nearby);
        return Reply.Json(new { value });
    }

    /// <summary>Gives back what the session cost, the free trial included.</summary>
    private Reply Cancel(Call call)
    {
        var session = sessions.Require(call["userId"], call["sessionId"]);
        if (!sessions.Move(session, Booked, Canceled, call.Now.Utc))
            return Reply.Ok;

        ledger.Add(session.LearnerId, session.Price);
        if (session.IsTrial)
            ledger.RestoreTrial(session.LearnerId);
        return Reply.Ok;
    }

    private Reply Confirm(Call call)
    {
        var session = sessions.Require(call["userId"], call["sessionId"]);
        sessions.Move(session, Finished, Confirmed, call.Now.Utc);
        return AddReview(session.TutorId, session.LearnerId, session.Id, call);
    }

    private Reply Claim(Call call)
    {
        var claim = call.Body<ClaimBody>();
        var session = sessions.Require(call.CallerId, claim.SessionId);
        if (sessions.Move(session, Finished, Claimed, call.Now.Utc))
            sessions.NoteClaim(session, claim.Reason, claim.ClaimMessage ?? "");
        return Reply.Ok;
    }

    private Reply Rate(Call call)
    {
        var review = call.Body<ReviewBody>();
        var learnerId = learners.Require(call.RequireCaller(review.StudentId)).Id;
        if (string.IsNullOrEmpty(review.TutoringSessionId))
            return AddReview(review.TutorId, learnerId, null, call);

        var session = sessions.Require(learnerId, review.TutoringSessionId);
        return session.Status == Confirmed
            ? AddReview(session.TutorId, learnerId, session.Id, call)
            : throw new RefusalException("Only a confirmed session can be reviewed.");
    }

    /// <summary>A review's own date is local time without a zone, so the server's clock dates it.</summary>
    private Reply AddReview(string? tutorId, string learnerId, string? sessionId, Call call)
    {
        var review = call.Body<ReviewBody>();
        if (review.Stars is < 1 or > Testimonial.MostStars)
            throw new RefusalException($"A rating has 1 to {Testimonial.MostStars} stars.");

        var tutor = context.Content.RequireTutor(tutorId);
        reviews.Add(tutor, learnerId, sessionId, review.Stars, review.Notes ?? "", call.Now.Utc);
        return Reply.Ok;
    }

    private sealed record ClaimBody(string? SessionId, string? ClaimMessage, int Reason);

    private sealed record ReviewBody(
        string? StudentId,
        string? TutorId,
        string? TutoringSessionId,
        string? Notes,
        double Stars
    );
}
