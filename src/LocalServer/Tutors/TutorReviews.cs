/*
 * Keeps learners' reviews in a table and joins them with the sample reviews from the content only
 * when they are read. Add is the one writer; OfSession and Of turn rows into TutorReview records
 * through Written, which looks the author up on each read, so a renamed learner shows the new name
 * on old reviews. Samples are never stored: Of dates them back from the caller's clock and sorts
 * them in with the rest.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Tutors;

/// <summary>The reviews of tutors: those that learners wrote, and the sample ones from the content.</summary>
internal sealed class TutorReviews(ServerContext context)
{
    /// <summary>
    /// Add fills this table by position, so a change to the columns or their order must be made in
    /// its SELECT too. UNIQUE on session_id is what makes INSERT OR REPLACE replace a session's
    /// earlier review; SQLite lets many rows hold NULL there, so reviews of no session never
    /// collide.
    /// </summary>
    public const string Schema = """
        CREATE TABLE tutor_reviews (
            tutor_id TEXT NOT NULL,
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            session_id TEXT UNIQUE,
            stars REAL NOT NULL,
            notes TEXT NOT NULL,
            written_at TEXT NOT NULL)
        """;

    private const int DaysBetweenSamples = 6;

    private readonly Database database = context.Database;
    private readonly Learners learners = new(context);
    private readonly AccountView accounts = new(context);

    /// <summary>
    /// A session has one review: a second replaces the first. A review of no session that repeats the learner's
    /// stars and words for that tutor is the app resending after a lost reply, and is kept once.
    /// </summary>
    public void Add(
        Tutor tutor,
        string learnerId,
        string? sessionId,
        double stars,
        string notes,
        DateTime writtenAt
    ) =>
        database.Execute(
            """
            INSERT OR REPLACE INTO tutor_reviews
            SELECT @Id, @learnerId, @sessionId, @stars, @notes, @writtenAt
            WHERE @sessionId IS NOT NULL OR NOT EXISTS (
                SELECT 1 FROM tutor_reviews
                WHERE tutor_id = @Id AND learner_id = @learnerId AND session_id IS NULL
                    AND stars = @stars AND notes = @notes)
            """,
            new
            {
                tutor.Id,
                learnerId,
                sessionId,
                stars,
                notes,
                writtenAt,
            }
        );

    public TutorReview? OfSession(string sessionId) =>
        database
            .Query<Row>("SELECT * FROM tutor_reviews WHERE session_id = @sessionId", new { sessionId })
            .Select(Written)
            .FirstOrDefault();

    /// <summary>The newest first.</summary>
    public List<TutorReview> Of(Tutor tutor, DateTime now)
    {
        var written = database.Query<Row>(
            "SELECT * FROM tutor_reviews WHERE tutor_id = @Id",
            new { tutor.Id }
        );
        // Samples are dated by their place in ReviewIds: the first 6 days before now, the second
        // 12, the third 18. They move with the clock and keep the content's order.
        var samples = tutor.ReviewIds.Select(
            (id, index) => Sample(id, now.AddDays(-DaysBetweenSamples * (index + 1)))
        );
        // The sort is stable, so a written review comes before a sample of the same moment.
        return [.. written.Select(Written).Concat(samples).OrderByDescending(review => review.WrittenAt)];
    }

    private TutorReview Written(Row row)
    {
        var author = learners.Require(row.LearnerId);
        return new(
            author.Id,
            author.FullName,
            accounts.PictureOf(author),
            row.SessionId,
            row.Stars,
            row.Notes,
            row.WrittenAt
        );
    }

    private TutorReview Sample(string id, DateTime writtenAt)
    {
        // A review id that the content does not hold makes First throw, and the tutor's whole list
        // fails with it.
        var sample = context.Content.Tutoring.Reviews.First(review => review.Id == id);
        return new(sample.Id, sample.Author, sample.Avatar, null, sample.Stars, sample.Notes, writtenAt);
    }

    /// <summary>
    /// The row leaves out tutor_id, so a TutorReview does not know its tutor; ToWire takes the
    /// tutor from its caller.
    /// </summary>
    private sealed class Row
    {
        public required string LearnerId { get; init; }
        public string? SessionId { get; init; }
        public double Stars { get; init; }
        public required string Notes { get; init; }
        public DateTime WrittenAt { get; init; }
    }
}
