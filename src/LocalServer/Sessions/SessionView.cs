using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Tutors;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Sessions;

/// <summary>A session as the app reads it, with what the learner may do with it now.</summary>
internal sealed class SessionView(ServerContext context)
{
    private const int Paid = 2;

    private static readonly TimeSpan RoomOpensEarly = TimeSpan.FromMinutes(15);

    private readonly TutorReviews reviews = new(context);

    [Flags]
    private enum Operations
    {
        None = 0,
        Start = 1,
        Review = 2,
        Cancel = 4,
        Confirm = 8,
        Claim = 16,
    }

    public object Of(Session session, Call call)
    {
        var tutor = context.Content.Tutoring.FindTutor(session.TutorId);
        var subject = context.Content.Tutoring.FindSubject(session.SubjectId);
        var review = reviews.OfSession(session.Id);
        var operations = OperationsOf(session, review is not null, call.Now.Utc);
        return new
        {
            subjectName = subject is null ? session.SubjectId : call.Language.Of(subject.Name),
            tutorName = tutor?.FullName ?? session.TutorId,
            link = $"{context.Roots.Web}/tutors/room",
            imageUrl = session.HasPicture ? context.Url(tutor?.Picture) : null,
            tutorId = session.TutorId,
            id = session.Id,
            startDate = session.StartsAt,
            endDate = session.EndsAt,
            paymentStatus = Paid,
            tutoringRate = tutor?.Rate ?? session.Price,
            totalPrice = session.Price,
            status = (int)session.StatusAt(call.Now.Utc),
            googleCalendarEventUrl = $"{context.Roots.Web}/tutors/calendar",
            operations = (int)operations,
            cancelable = operations.HasFlag(Operations.Cancel),
            reviews = review is null || tutor is null ? [] : new[] { review.ToWire(tutor, context) },
            freeTrialOptionUsed = session.IsTrial,
        };
    }

    private static Operations OperationsOf(Session session, bool isReviewed, DateTime now) =>
        session.StatusAt(now) switch
        {
            SessionStatus.Booked when now >= session.StartsAt - RoomOpensEarly => Operations.Cancel
                | Operations.Start,
            SessionStatus.Booked => Operations.Cancel,
            SessionStatus.Finished => Operations.Confirm | Operations.Claim,
            SessionStatus.Confirmed when !isReviewed => Operations.Review,
            _ => Operations.None,
        };
}
