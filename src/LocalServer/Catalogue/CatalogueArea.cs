/*
 * Answers requests about courses, benefits, creators and categories, and changes which course a
 * learner is on. Reads go through CourseView, made for each request with the caller's language
 * and, where it matters, the learner. Writes go to three places: the learner's row for the current
 * course, Enrolments for courses taken up, and Categories for chosen interests.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Catalogue;

/// <summary>The courses, their categories and creators, and the course that a learner is on.</summary>
internal sealed class CatalogueArea(ServerContext context) : Area
{
    private readonly Learners learners = new(context);
    private readonly Categories categories = new(context);
    private readonly Enrolments enrolments = new(context.Database);

    public override string[] Schema => [Categories.Schema, Enrolments.Schema];

    public override void Map(Routes routes)
    {
        routes.Api.Get("courses/{userId?}", ListCourses);
        routes.Api.Get(
            "courses/{courseId}/details/{userId?}",
            call => Reply.Json(View(call, call["userId"]).Course(CourseOf(call)))
        );
        routes.Api.Get(
            "courses/{courseId}/resources/{userId?}",
            call => Reply.Json(View(call).Resources(CourseOf(call)))
        );
        routes.Api.Get("courses/{courseId}/courseBenefits", ListBenefits);

        // A bootcamp's product is its course.
        routes.Api.Get("products/{courseId}/benefits", ListBenefits);
        routes.Api.Get("creators/{creatorId}", call => Reply.Json(View(call).Creator(call["creatorId"])));
        routes.Api.Put("courses/{courseId}/user/{userId}", SetCurrentCourse);
        routes.Api.Put("accounts/{userId}/clearcourse", ClearCurrentCourse);
        routes.Api.Get("coursecategories", ListCategories);
        routes.Api.Post("coursecategories/{userId}", ChooseCategories);
        // Besides adding routes, Map registers a lookup that yields a creator's picture, or null
        // when the id belongs to no creator.
        context.Portraits.Add(id => context.Content.FindCreator(id)?.Picture);
    }

    /// <summary>The learner's own categories come first; the others are not hidden.</summary>
    private Reply ListCourses(Call call)
    {
        var chosen = categories.ChosenBy(call["userId"]);
        var creatorId = call.Query("creatorId");
        // False sorts before true, hence the descending order. The sort is stable, so courses keep
        // their content order within the chosen and the other categories. Without a learner
        // nothing is chosen and the content order stands.
        var courses = context
            .Content.Courses.Where(course => categories.Offered.Contains(categories.Of(course)))
            .Where(course => creatorId is null || course.CreatorId == creatorId)
            .OrderByDescending(course => chosen.Contains(course.CategoryId));
        return Reply.Json(courses.Select(View(call, call["userId"]).Course));
    }

    private Reply ListBenefits(Call call) => Reply.Json(View(call).Benefits(CourseOf(call)));

    private Reply SetCurrentCourse(Call call)
    {
        var (learner, course) = (learners.Require(call["userId"]), CourseOf(call));
        // Checked before either write, so a refusal leaves the learner's enrolments and current
        // course as they were.
        if (course.ComingSoon)
            throw new RefusalException("That course is not open yet.");

        enrolments.Add(learner.Id, course);
        // Setting LastCourseId as well marks the course as a real choice, which Learners.Absorb
        // relies on when it merges a guest.
        learners.Save(learner with { CourseId = course.Id, LastCourseId = course.Id });
        return Reply.Ok;
    }

    private Reply ClearCurrentCourse(Call call)
    {
        var learner = learners.Require(call["userId"]);
        // Clearing twice is harmless: from course A the first call gives null and A, and the
        // second finds no current course and keeps A as the last one. Enrolments are untouched, so
        // the course still counts as the learner's.
        learners.Save(
            learner with
            {
                CourseId = null,
                LastCourseId = learner.CourseId ?? learner.LastCourseId,
            }
        );
        return Reply.Ok;
    }

    private Reply ListCategories(Call call)
    {
        var chosen = categories.ChosenBy(call.CallerId);
        return Reply.Json(
            categories.Offered.Select(category =>
                categories.View(category, chosen.Contains(category.Id), call.Language)
            )
        );
    }

    private Reply ChooseCategories(Call call)
    {
        // A missing list is refused, but an empty one is valid and clears the learner's choice.
        var ids =
            call.Body<CategoriesBody>().CourseCategoriesIds
            ?? throw new RefusalException("\"courseCategoriesIds\" is missing.");
        categories.Choose(learners.Require(call["userId"]).Id, ids);
        return Reply.Ok;
    }

    /// <summary>
    /// Leave the learner out for benefits, resources and creators, which depend only on the
    /// language. An empty id gives a view without a learner, while an unknown one throws.
    /// </summary>
    private CourseView View(Call call, string? learnerId = null) =>
        new(context, learners.RequireUnlessEmpty(learnerId), call.Language);

    private Course CourseOf(Call call) => context.Content.RequireCourse(call["courseId"]);

    private sealed record CategoriesBody(string?[]? CourseCategoriesIds);
}
