using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Payments;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Tutors;
using static Quorvel.LocalServer.Sessions.SessionStatus;

namespace Quorvel.LocalServer.Sessions;

/// <summary>A tutoring history with sessions in every state, placed around the present.</summary>
internal static class SampleSessions
{
    private const int Day = 24;
    private const string Emma = "emma-clarke";
    private const string Rafael = "rafael-lima";
    private const string Priya = "priya-nair";
    private const string Mei = "mei-lin";

    private static readonly Sample[] All =
    [
        new(2, Rafael, Booked),
        new(Day, Priya, Booked),
        new(2 * Day, Rafael, Booked),
        new(2 * Day + 3, Priya, Booked) { HasPicture = false },
        new(3 * Day, Rafael, Booked),
        new(32 * Day, Emma, Booked),
        new(-Day, Emma, Finished),
        new(-2 * Day, Rafael, Finished),
        new(-5 * Day, Emma, Confirmed),
        new(-9 * Day, Priya, Confirmed) { Review = "Loops finally make sense. Patient, clear and fun." },
        new(-12 * Day, Emma, Canceled) { IsTrial = true },
        new(-15 * Day, Mei, Suspended),
        new(-20 * Day, Rafael, Claimed),
    ];

    public static void Give(ServerContext context, string learnerId, DateTime now)
    {
        var (store, reviews) = (new SessionStore(context), new TutorReviews(context));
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
                StartsAt = now.Date.AddHours(now.Hour + sample.InHours),
                Price = Prices.OfSession(tutor, sample.IsTrial),
                IsTrial = sample.IsTrial,
                HasPicture = sample.HasPicture,
                Status = sample.Status,
            };
            store.Add(session);
            if (sample.Review is { } notes)
                reviews.Add(
                    tutor,
                    learnerId,
                    session.Id,
                    Content.Testimonial.MostStars,
                    notes,
                    session.EndsAt
                );
        }
    }

    private sealed record Sample(int InHours, string TutorId, SessionStatus Status)
    {
        public bool IsTrial { get; init; }
        public bool HasPicture { get; init; } = true;
        public string? Review { get; init; }
    }
}
