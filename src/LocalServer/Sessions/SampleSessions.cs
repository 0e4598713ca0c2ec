using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Payments;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Tutors;
using Quorvel.LocalServer.Wire;
using static Quorvel.LocalServer.Sessions.SessionStatus;

namespace Quorvel.LocalServer.Sessions;

/// <summary>
/// A tutoring history with sessions in every state, placed around the present. Each start is worked out on the
/// learner's own clock, so that "later today" is still today and "next month" the month after this one, whatever
/// the hour and the date.
/// </summary>
internal static class SampleSessions
{
    private const int HoursAheadToday = 2;
    private const int HoursApartOnOneDay = 3;
    private const string Emma = "emma-clarke";
    private const string Rafael = "rafael-lima";
    private const string Priya = "priya-nair";
    private const string Mei = "mei-lin";

    private static readonly Sample[] All =
    [
        new(LaterToday, Rafael, Booked),
        new(InDays(1), Priya, Booked),
        new(InDays(2), Rafael, Booked),
        new(SecondOnTheDayOf(InDays(2)), Priya, Booked) { HasPicture = false },
        new(InDays(3), Rafael, Booked),
        new(NextMonth, Emma, Booked),
        new(InDays(-1), Emma, Finished),
        new(InDays(-2), Rafael, Finished),
        new(InDays(-5), Emma, Confirmed),
        new(InDays(-9), Priya, Confirmed) { Review = "Loops finally make sense. Patient, clear and fun." },
        new(InDays(-12), Emma, Canceled) { IsTrial = true },
        new(InDays(-15), Mei, Suspended),
        new(InDays(-20), Rafael, Claimed),
    ];

    public static void Give(ServerContext context, string learnerId, Moment now)
    {
        var (store, reviews) = (new SessionStore(context), new TutorReviews(context));
        var localNow = now.Utc.AddHours(now.ZoneHours);
        foreach (var sample in All)
        {
            if (context.Content.Tutoring.FindTutor(sample.TutorId) is not { } tutor)
                continue;

            var session = new Session
            {
                Id = Database.NewId(),
                LearnerId = learnerId,
                TutorId = tutor.Id,
                SubjectId = tutor.SubjectIds[0],
                StartsAt = sample.StartOf(localNow).AddHours(-now.ZoneHours),
                Price = Prices.OfSession(tutor, sample.IsTrial),
                IsTrial = sample.IsTrial,
                HasPicture = sample.HasPicture,
                Status = sample.Status,
            };
            store.Add(session);
            if (sample.Review is { } notes)
                reviews.Add(tutor, learnerId, session.Id, Testimonial.MostStars, notes, session.EndsAt);
        }
    }

    private static DateTime OnTheHour(DateTime time) => time.Date.AddHours(time.Hour);

    private static Func<DateTime, DateTime> InDays(int days) => now => OnTheHour(now).AddDays(days);

    private static DateTime NextMonth(DateTime now) => OnTheHour(now).AddMonths(1);

    /// <summary>Two hours ahead; late in the evening, on a half hour before midnight, or between now and midnight.</summary>
    private static DateTime LaterToday(DateTime now)
    {
        var midnight = now.Date.AddDays(1);
        var usual = OnTheHour(now).AddHours(HoursAheadToday);
        if (usual < midnight)
            return usual;

        // Whole seconds, as the wire carries them, so that a learner who books it again names the same moment.
        var halfway = WholeSeconds(now + (midnight - now) / 2);
        var boundary = new DateTime(halfway.Ticks - halfway.Ticks % HalfHours.Length.Ticks, halfway.Kind);
        return boundary > now ? boundary : halfway;
    }

    private static DateTime WholeSeconds(DateTime time) =>
        new(time.Ticks - time.Ticks % TimeSpan.TicksPerSecond, time.Kind);

    /// <summary>A few hours after the other, or before it when that would cross midnight.</summary>
    private static Func<DateTime, DateTime> SecondOnTheDayOf(Func<DateTime, DateTime> first) =>
        now =>
        {
            var other = first(now);
            var later = other.AddHours(HoursApartOnOneDay);
            return later.Date == other.Date ? later : other.AddHours(-HoursApartOnOneDay);
        };

    private sealed record Sample(Func<DateTime, DateTime> StartOf, string TutorId, SessionStatus Status)
    {
        public bool IsTrial { get; init; }
        public bool HasPicture { get; init; } = true;
        public string? Review { get; init; }
    }
}
