/*
 * Builds a complete tutor profile in memory, with reviews, weekly hours and dated exceptions.
 * Create places its dates around the current UTC day, so the reviews always lie in the past and
 * the exceptions ahead. The hours all come from the Hours helper, as bits packed in a long.
 */
namespace Core.Tutoring;

/// <summary>A fixed profile, for trying the tutoring screens without a server.</summary>
public static class SampleTutorProfile
{
    private const string Id = "sample";
    private const string Name = "Alex Sample";

    /// <summary>
    /// Covers 9 to 12; Afternoon below covers 15 to 19.
    /// </summary>
    private static readonly long Morning = Hours(from: 9, count: 3);
    private static readonly long Afternoon = Hours(from: 15, count: 4);

    public static TutorProfileViewModel Create()
    {
        var today = Host.Current.UtcNow.Date;
        // The two masks share no hours, so OR joins them into one day of seven hours.
        var workday = Morning | Afternoon;
        // The figures match the lists: reviews of 5, 4, 5 and 4 stars average 4.5, and there are
        // four of them. Email and phone number stay empty, which leaves both contact buttons of
        // the profile screen disabled.
        return new()
        {
            id = Id,
            fullName = Name,
            shortBio = "Patient lessons for every level",
            extendedBio =
                "I have taught for eight years. We start from what you need, and speak from the first minute.",
            stars = 4.5,
            presentationRate = 20,
            reviewsCount = 4,
            sessionsCount = 40,
            languages = ["English", "Español"],
            subjects = [new() { id = "english", name = "English" }],
            reviews =
            [
                Review("Ana", 5, "Clear and kind.", today.AddDays(-2)),
                Review("Ben", 4, "A good pace.", today.AddDays(-9)),
                Review("Cleo", 5, "The hour flies by.", today.AddDays(-16)),
                Review("Dan", 4, "Well prepared.", today.AddDays(-23)),
            ],
            calendar = new()
            {
                mon = workday,
                tue = workday,
                wed = workday,
                thu = workday,
                fri = Morning,
            },
            schedules =
            [
                new()
                {
                    date = today.AddDays(1),
                    hours = Hours(from: 20, count: 2),
                    motive = ScheduleMotive.Extra,
                },
                new()
                {
                    date = today.AddDays(2),
                    hours = Morning,
                    motive = ScheduleMotive.Cancelation,
                },
                new()
                {
                    date = today.AddDays(3),
                    hours = Hours(from: 9, count: 1),
                    motive = ScheduleMotive.Session,
                },
            ],
        };
    }

    /// <summary>
    /// The schedule is counted in half hours, hence the doubling: from 9 with a count of 3 asks for
    /// 6 slots starting at 09:00. Only the time of day matters here, so the epoch serves as the
    /// date.
    /// </summary>
    private static long Hours(int from, int count) =>
        Schedule.GetLongSchedule(DateTime.UnixEpoch.AddHours(from), 2 * count);

    private static UserReviewViewModel Review(string author, int stars, string notes, DateTime date) =>
        new()
        {
            tutorId = Id,
            tutorName = Name,
            studentName = author,
            stars = stars,
            notes = notes,
            date = date,
        };
}
