/*
 * Keeps learners' ratings in one table and merges them on reading with the reviews and stars that
 * are part of the content. Given reads the stored rows and Samples turns content reviews into the
 * same Rating shape, so callers get one list with learners' entries ahead of the content's.
 * Content reviewers have no learner record; SampleReviews makes ids for them, which AvatarOf uses
 * to find their pictures.
 */
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Ratings;

/// <summary>The stars that learners gave to courses and lessons, together with those that the content came with.</summary>
internal sealed class RatingStore(Database database)
{
    /// <summary>
    /// The key allows one row per learner and item, which is what lets the REPLACE in Rate
    /// overwrite. It includes the kind, so a course and a lesson with the same id stay apart.
    /// </summary>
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
    /// <summary>
    /// The limit applies after the content's samples are appended, so learners' reviews push
    /// samples out: three of them leave room for two samples.
    /// </summary>
    private const int MostLessonReviews = 5;

    /// <summary>The picture of a reviewer whom the content came with.</summary>
    public static MediaFile? AvatarOf(Course course, string reviewerId) =>
        SampleReviews(course).FirstOrDefault(sample => sample.ReviewerId == reviewerId).Review?.Avatar;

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

    /// <summary>
    /// The content's own stars come first, then those of learners.
    /// </summary>
    public List<int> StarsOf(Lesson lesson) =>
        [.. lesson.Ratings, .. Given(LessonKind, [lesson.Id]).Select(rating => rating.Rate)];

    public bool HasRated(string learnerId, Lesson lesson) =>
        Given(LessonKind, [lesson.Id]).Exists(rating => rating.UserId == learnerId);

    /// <summary>The course's reviews, newest first.</summary>
    public List<Rating> ReviewsOf(Course course) =>
        [.. Given(CourseKind, [course.Id]), .. Samples(course, course.Reviews)];

    /// <summary>The latest few ratings of the course's lessons that came with words.</summary>
    public IEnumerable<Rating> LessonReviewsOf(Course course) =>
        Given(LessonKind, [.. course.Lessons.Select(lesson => lesson.Id)])
            .Where(rating => rating.Notes.Length > 0)
            .Concat(Samples(course, course.LessonReviews))
            .Take(MostLessonReviews);

    /// <summary>
    /// Numbers both lists as one sequence: with two course reviews, the first lesson review ends in
    /// "-2". The ids depend on position, so reordering the content's reviews changes them.
    /// </summary>
    private static IEnumerable<(string ReviewerId, Review Review)> SampleReviews(Course course) =>
        course
            .Reviews.Concat(course.LessonReviews)
            .Select((review, index) => ($"reviewer-{course.Id}-{index}", review));

    /// <summary>
    /// The filter runs after the numbering, so that a reviewer has the same id here as in AvatarOf.
    /// Samples of lesson reviews also carry the course's id as ContentId, not a lesson's.
    /// </summary>
    private static IEnumerable<Rating> Samples(Course course, IReadOnlyList<Review> wanted) =>
        SampleReviews(course)
            .Where(sample => wanted.Contains(sample.Review))
            .Select(sample => new Rating
            {
                UserId = sample.ReviewerId,
                UserName = sample.Review.Author,
                ContentId = course.Id,
                Rate = sample.Review.Rate,
                Notes = sample.Review.Notes,
            });

    /// <summary>
    /// Newest first by rowid. REPLACE deletes the old row and inserts a new one, so a learner who
    /// changes a rating moves to the front.
    /// </summary>
    private List<Rating> Given(string kind, string[] contentIds) =>
        database.Query<Rating>(
            """
            SELECT learner_id AS user_id, full_name AS user_name, content_id, rate, notes
            FROM ratings JOIN learners ON learners.id = learner_id
            WHERE kind = @kind AND content_id IN @contentIds ORDER BY ratings.rowid DESC
            """,
            new { kind, contentIds }
        );
}
