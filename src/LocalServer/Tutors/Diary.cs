using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Tutors;

/// <summary>An exception to a tutor's ordinary week, on one UTC date.</summary>
internal sealed record DiaryEntry(DateTime Date, Motive Motive, long Hours, string? SessionId = null);

/// <summary>When tutors are free: their ordinary week, their own changes to it, and the hours that learners booked.</summary>
internal sealed class Diary(ServerContext context)
{
    public const string Schema = """
        CREATE TABLE booked_hours (
            session_id TEXT PRIMARY KEY,
            tutor_id TEXT NOT NULL,
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            starts_at TEXT NOT NULL,
            released INTEGER NOT NULL DEFAULT 0)
        """;

    private readonly Database database = context.Database;

    /// <summary>Bookings come last, so that an extra hour cannot free one that is taken.</summary>
    public IEnumerable<DiaryEntry> ExceptionsOf(Tutor tutor, DateTime now)
    {
        var changes = tutor.Changes.Select(change => new DiaryEntry(
            now.Date.AddDays(change.InDays),
            change.Motive,
            change.Hours
        ));
        var bookings = database.Query<BookedHour>(
            "SELECT * FROM booked_hours WHERE tutor_id = @Id AND NOT released AND starts_at >= @Date ORDER BY starts_at",
            new { tutor.Id, now.Date }
        );
        return changes.Concat(
            bookings.Select(hour => new DiaryEntry(
                hour.StartsAt.Date,
                Motive.Session,
                HalfHours.OfHour(hour.StartsAt),
                hour.SessionId
            ))
        );
    }

    /// <summary>Whether the hour from <paramref name="start"/>, in UTC, can still be booked.</summary>
    public bool IsFree(Tutor tutor, DateTime start, DateTime now)
    {
        var free = tutor.Week[(int)start.DayOfWeek];
        foreach (var entry in ExceptionsOf(tutor, now).Where(entry => entry.Date == start.Date))
            free = entry.Motive == Motive.Extra ? free | entry.Hours : free & ~entry.Hours;

        var wanted = HalfHours.OfHour(start);
        return start > now && HalfHours.IsBoundary(start) && (free & wanted) == wanted;
    }

    public void Reserve(Tutor tutor, string sessionId, string learnerId, DateTime start) =>
        database.Execute(
            "INSERT INTO booked_hours VALUES (@sessionId, @Id, @learnerId, @start, 0)",
            new
            {
                sessionId,
                tutor.Id,
                learnerId,
                start,
            }
        );

    /// <summary>Frees a session's hour. The tutor stays among the learner's.</summary>
    public void Release(string sessionId) =>
        database.Execute(
            "UPDATE booked_hours SET released = 1 WHERE session_id = @sessionId",
            new { sessionId }
        );

    public List<string> TutorIdsOf(string? learnerId) =>
        database.Query<string>(
            "SELECT DISTINCT tutor_id FROM booked_hours WHERE learner_id = @learnerId",
            new { learnerId }
        );

    public int LessonsGivenBy(Tutor tutor, DateTime now) =>
        tutor.LessonsGiven
        + database.Scalar<int>(
            "SELECT COUNT(*) FROM booked_hours WHERE tutor_id = @Id AND NOT released AND starts_at < @now",
            new { tutor.Id, now }
        );

    private sealed class BookedHour
    {
        public required string SessionId { get; init; }
        public DateTime StartsAt { get; init; }
    }
}
