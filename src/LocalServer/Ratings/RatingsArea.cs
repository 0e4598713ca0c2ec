/*
 * Serves the routes for rating a course or lesson and for reading reviews, with RatingStore doing
 * the storage. Map also registers a portrait lookup, so that the made-up ids of the content's
 * reviewers lead to pictures. Both rating routes resolve their item in the content first and then
 * share Rate, which differs only in the kind and id it is given.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.LearningPath;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Ratings;

/// <summary>Rating courses and lessons, and reading a course's reviews.</summary>
internal sealed class RatingsArea(ServerContext context) : Area
{
    private const int MostStars = 5;

    // The app asks at every opening of the path until the learner rates, so it begins late in the course.
    private const int AskFromProgress = 75;

    private readonly ContentLibrary content = context.Content;
    private readonly Learners learners = new(context);
    private readonly RatingStore ratings = new(context.Database);

    public override string[] Schema => [RatingStore.Schema];

    public override void Map(Routes routes)
    {
        routes.Api.Get("courses/{courseId}/reviews", call => Reply.Json(ratings.ReviewsOf(CourseOf(call))));
        routes.Api.Get("courses/{courseId}/review/{userId}", GetOwnReview);
        routes.Api.Post(
            "courses/{courseId}/rate",
            call => Rate(call, RatingStore.CourseKind, CourseOf(call).Id)
        );
        routes.Api.Post(
            "lessons/{lessonId}/rate",
            call => Rate(call, RatingStore.LessonKind, content.RequireLesson(call["lessonId"]).Id)
        );
        // Review lists name content reviewers by ids that belong to no learner, so their pictures
        // need this lookup of their own.
        context.Portraits.Add(FindReviewerPicture);
    }

    private Reply GetOwnReview(Call call)
    {
        var (learner, course) = (learners.Require(call["userId"]), CourseOf(call));
        var review = ratings.ReviewsOf(course).Find(rating => rating.UserId == learner.Id);
        // The app is told to ask only while there is no review and progress is 75 or more: at 74
        // it stays quiet.
        var progress = new ProgressStore(context.Database).PathOf(learner.Id, course).Progress;
        return Reply.Json(
            new { StudentReview = review, AskForReview = review is null && progress >= AskFromProgress }
        );
    }

    private Reply Rate(Call call, string kind, string contentId)
    {
        var body = call.Body<RatingBody>();
        // Both ends are allowed: 1 and 5 pass, 0 and 6 are refused before anything is stored.
        if (body.Rate is < 1 or > MostStars)
            throw new RefusalException($"\"Rate\" must be between 1 and {MostStars}.");

        // Missing notes become an empty string, because the column takes no null and
        // LessonReviewsOf leaves out learners' ratings with empty notes.
        ratings.Rate(
            learners.Require(call.RequireCaller(body.UserId)).Id,
            kind,
            contentId,
            body.Rate,
            body.Notes ?? ""
        );
        return Reply.Ok;
    }

    /// <summary>
    /// AvatarOf gives null for a course without this reviewer and for a reviewer without a picture;
    /// OfType drops those, so the result is the first real picture or null.
    /// </summary>
    private MediaFile? FindReviewerPicture(string id) =>
        content
            .Courses.Select(course => RatingStore.AvatarOf(course, id))
            .OfType<MediaFile>()
            .FirstOrDefault();

    private Course CourseOf(Call call) => content.RequireCourse(call["courseId"]);

    private sealed record RatingBody(string? UserId, int Rate, string? Notes);
}
