/*
 * Turns a booking request into a stored session paid for in credits. The public Book settles who
 * the learner is, redeems any payment token, checks tutor, subject and length, and passes a
 * candidate Session to the private Book. That one looks for an earlier booking of the same hour,
 * asks Obstacle for a reason to refuse, and only then charges the ledger and stores the session.
 * Since redeeming comes first, credits bought with the request already count in the balance that
 * Obstacle reads.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Payments;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Tutors;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Sessions;

/// <summary>
/// Books sessions. The payment that comes with a booking is credited first, and refusals are returned, not thrown,
/// so that the learner keeps those credits whatever becomes of the booking.
/// </summary>
internal sealed class BookingDesk(ServerContext context)
{
    private readonly Learners learners = new(context);
    private readonly CreditLedger ledger = new(context);
    private readonly Till till = new(context);
    private readonly Diary diary = new(context);
    private readonly SessionStore sessions = new(context);
    private readonly SessionView view = new(context);

    public Reply Book(Call call)
    {
        var booking = call.Body<BookingBody>();
        // The learner must be known before the token is redeemed, because the bought credits go to
        // this id.
        var learnerId = learners.Require(call.RequireCaller(booking.StudentId)).Id;
        if (!string.IsNullOrEmpty(booking.PaymentToken))
            till.Redeem(learnerId, booking.PaymentToken);

        var tutor = context.Content.Tutoring.FindTutor(booking.TutorId);
        if (tutor is null || booking.SubjectId is not { } subjectId || !tutor.SubjectIds.Contains(subjectId))
            return Reply.Refusal("No such tutor teaches that subject.");

        // Only a candidate until sessions.Add stores it. Its price is set once here, so the
        // balance check and the charge use the same figure.
        var wanted = new Session
        {
            Id = Database.NewId(),
            LearnerId = learnerId,
            TutorId = tutor.Id,
            SubjectId = subjectId,
            StartsAt = InUtc(booking.StartDate),
            Price = Prices.OfSession(tutor, booking.UseTrialSession),
            IsTrial = booking.UseTrialSession,
        };
        // Both ends are put in UTC first, so the difference holds even when the two dates came in
        // different forms. It must be exactly an hour: 59 or 61 minutes are refused, and so is an
        // end before the start.
        if (InUtc(booking.EndDate) - wanted.StartsAt != TimeSpan.FromHours(1))
            return Reply.Refusal("A session lasts one hour.");

        return Book(wanted, tutor, call);
    }

    /// <summary>A date without a zone is in UTC already.</summary>
    private static DateTime InUtc(DateTime date) =>
        date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : date;

    /// <summary>
    /// The search for an earlier booking must stay ahead of Obstacle and the charge. The first
    /// attempt has already paid, so a repeat that went on could be refused for lack of credits or
    /// be charged again.
    /// </summary>
    private Reply Book(Session wanted, Tutor tutor, Call call)
    {
        // The learner tries again when the reply to a booking is lost.
        if (sessions.Of(wanted.LearnerId).Find(IsTheSame) is { } booked)
            return Reply.Json(view.Of(booked, call));
        if (Obstacle(wanted, tutor, call) is { } obstacle)
            return Reply.Notice(
                call.Language.Pick(
                    "We couldn't book that",
                    "No pudimos reservar",
                    "Não foi possível reservar"
                ),
                obstacle
                    + call.Language.Pick(
                        " Any credits you bought are in your balance.",
                        " Los créditos que compraste están en tu saldo.",
                        " Os créditos que você comprou estão no seu saldo."
                    )
            );

        // Reached only when Obstacle found nothing, so the balance covers the price. The charge is
        // a negative entry, and it carries the trial flag to the same ledger that answers
        // HasUsedTrial.
        ledger.Add(wanted.LearnerId, -wanted.Price, wanted.IsTrial);
        sessions.Add(wanted);
        return Reply.Json(view.Of(wanted, call));

        // Tutor and start decide; subject and trial flag are not compared, so a request that
        // differs only in those gets the earlier booking back. A session whose status is no longer
        // Booked does not match, and the hour then goes through the usual checks.
        bool IsTheSame(Session other) =>
            other.Status == SessionStatus.Booked
            && other.TutorId == tutor.Id
            && other.StartsAt == wanted.StartsAt;
    }

    /// <summary>
    /// Gives the first reason against the booking in the learner's language, or null when there is
    /// none. The order is time, trial, credits, so a learner short of credits hears about a taken
    /// hour first.
    /// </summary>
    private string? Obstacle(Session wanted, Tutor tutor, Call call)
    {
        var language = call.Language;
        if (!diary.IsFree(tutor, wanted.StartsAt, call.Now.Utc))
            return language.Pick(
                "That time is no longer free.",
                "Ese horario ya no está libre.",
                "Esse horário não está mais livre."
            );
        // A trial needs both a tutor who offers one and a learner who has not used theirs.
        if (wanted.IsTrial && (!tutor.OffersTrial || ledger.HasUsedTrial(wanted.LearnerId)))
            return language.Pick(
                "The free trial isn't available.",
                "La clase gratis no está disponible.",
                "A aula grátis não está disponível."
            );
        // A balance equal to the price is enough: for a price of 10, a balance of 10 passes and 9
        // does not.
        return ledger.Balance(wanted.LearnerId) < wanted.Price
            ? language.Pick(
                "You need more credits.",
                "Necesitas más créditos.",
                "Você precisa de mais créditos."
            )
            : null;
    }

    private sealed record BookingBody(
        DateTime StartDate,
        DateTime EndDate,
        string? TutorId,
        string? StudentId,
        string? SubjectId,
        string? PaymentToken,
        bool UseTrialSession
    );
}
