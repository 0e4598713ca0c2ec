using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Ratings;

/// <summary>The stars that learners gave to courses and lessons, together with those that the content came with.</summary>
internal sealed class RatingStore(Database database)
{
    public const string Schema = """
        CREATE TABLE ratings (
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            kind TEXT NOT NULL,
            content_id TEXT NOT NULL,
            rate INTEGER NOT NULL,
            notes TEXT NOT NULL,
            PRIMARY KEY (kind, content_id, learner_id))
        """;

    public const string CourseKind = "course";
    public const string LessonKind = "lesson";

    /// <summary>The identifier under which the app asks for the picture of one of a course's first reviewers.</summary>
    public static string ReviewerId(Course course, int index) => $"reviewer-{course.Id}-{index}";

    /// <summary>A second rating by the same learner replaces the first.</summary>
    public void Rate(string learnerId, string kind, string contentId, int rate, string notes) =>
        database.Execute(
            "REPLACE INTO ratings VALUES (@learnerId, @kind, @contentId, @rate, @notes)",
            new
            {
                learnerId,
                kind,
                contentId,
                rate,
                notes,
            }
        );

    public List<int> StarsOf(Lesson lesson) =>
        [.. lesson.Ratings, .. Given(LessonKind, lesson.Id).Select(rating => rating.Rate)];

    public bool HasRated(string learnerId, Lesson lesson) =>
        Given(LessonKind, lesson.Id).Exists(rating => rating.UserId == learnerId);

    /// <summary>The course's reviews, newest first.</summary>
    public List<Rating> ReviewsOf(Course course) =>
        [
            .. Given(CourseKind, course.Id),
            .. course.Reviews.Select(
                (review, index) =>
                    new Rating
                    {
                        UserId = ReviewerId(course, index),
                        UserName = review.Author,
                        ContentId = course.Id,
                        Rate = review.Rate,
                        Notes = review.Notes,
                    }
            ),
        ];

    private List<Rating> Given(string kind, string contentId) =>
        database.Query<Rating>(
            """
            SELECT learner_id AS user_id, full_name AS user_name, content_id, rate, notes
            FROM ratings JOIN learners ON learners.id = learner_id
            WHERE kind = @kind AND content_id = @contentId ORDER BY ratings.rowid DESC
            """,
            new { kind, contentId }
        );
}
