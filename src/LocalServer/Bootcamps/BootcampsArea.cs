/*
 * Serves bootcamp data to the app and a small web page for enrolling. ListGroups gives the app a
 * link for each group, carrying a proof from EnrolmentProofs. Opening the link shows a form, and
 * submitting it makes Enrol spend the proof and store the group in BootcampPlaces. Levels take a
 * separate path through SetLevel and need no proof.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Catalogue;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Site;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Bootcamps;

/// <summary>Bootcamps with their levels and groups, and the page on which a learner enrols in one.</summary>
internal sealed class BootcampsArea(ServerContext context) : Area
{
    private const int DaysPerWeek = 7;
    /// <summary>
    /// The form and its submission share this path. EnrolmentLink writes the same path out by hand,
    /// so change the two together.
    /// </summary>
    private const string EnrolmentPage = "enrol/{courseId}/{groupId}/{userId}";

    private readonly Learners learners = new(context);
    private readonly BootcampPlaces places = new(context.Database);
    private readonly EnrolmentProofs proofs = new(context);

    public override string[] Schema => [BootcampPlaces.Schema, EnrolmentProofs.Schema];

    public override void Map(Routes routes)
    {
        routes.Api.Get("bootcamps/{courseId}", Get);
        routes.Api.Get("bootcamps/{courseId}/levels", ListLevels);
        routes.Api.Get("bootcamps/{courseId}/groups/{userId}", ListGroups);
        routes.Api.Put("courses/userlevel", SetLevel);
        routes.Web.Get(EnrolmentPage, OfferEnrolment);
        routes.Web.Post(EnrolmentPage, Enrol);
    }

    /// <summary>A new class begins every Monday.</summary>
    private Reply Get(Call call)
    {
        var (course, bootcamp) = Require(call["courseId"]);
        var today = call.Now.Utc.Date;
        // The result is 1 to 7 days ahead, so on a Monday the class starts a week later, not
        // today. On a Wednesday, (3 - 1 + 7) % 7 is 2 and the start is 5 days away; on a Sunday
        // the remainder is 6 and it is 1 day away.
        var start = today.AddDays(
            DaysPerWeek - (today.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek
        );
        // The end date is the Monday after the last week: 4 weeks give start plus 28 days. An
        // unknown caller is accepted here and gets the course without personal data, because Find
        // returns null where Require would throw.
        return Reply.Json(
            new
            {
                id = bootcamp.Id,
                courseId = course.Id,
                productId = course.Id,
                name = call.Language.Of(course.Name),
                nameSpanish = course.Name.In("es"),
                description = call.Language.Of(course.Description),
                descriptionSpanish = course.Description.In("es"),
                startDate = start,
                endDate = start.AddDays(bootcamp.Weeks * DaysPerWeek),
                course = new CourseView(context, learners.Find(call.CallerId), call.Language).Course(course),
            }
        );
    }

    private Reply ListLevels(Call call) =>
        Reply.Json(
            Require(call["courseId"])
                .Bootcamp.Levels.Select(level => new
                {
                    name = level.Name,
                    description = call.Language.Of(level.Description),
                    imageUrl = context.Url(level.Picture),
                })
        );

    /// <summary>
    /// Each listing issues new proofs, which replace the earlier ones, so links from a previous
    /// listing for the same learner stop working.
    /// </summary>
    private Reply ListGroups(Call call)
    {
        var (course, bootcamp) = Require(call["courseId"]);
        var learner = learners.Require(call["userId"]);
        return Reply.Json(
            bootcamp.Groups.Select(group => new
            {
                id = group.Id,
                name = call.Language.Of(group.Name),
                description = call.Language.Of(group.Description),
                tutorId = group.TutorId,
                bootcampId = bootcamp.Id,
                calendarId = group.Id,
                calendar = WeeklyCalendar.Of(group.Days, group.Start, group.Minutes),
                enrollmentLink = EnrolmentLink(course.Id, group.Id, learner.Id),
            })
        );
    }

    private Reply SetLevel(Call call)
    {
        var body = call.Body<LevelBody>();
        var (course, bootcamp) = Require(body.CourseId);
        // The level is matched by its exact name within this bootcamp, before anything is stored.
        if (!bootcamp.Levels.Any(level => level.Name == body.Level))
            throw ContentLookup.Unknown("level");

        // Only the level is passed, so a learner who is already enrolled keeps the group.
        places.Set(learners.Require(call.RequireCaller(body.UserId)).Id, course.Id, level: body.Level);
        return Reply.Ok;
    }

    /// <summary>
    /// Only shows the form and leaves the proof alone, so opening or reloading the page does not
    /// use up the link.
    /// </summary>
    private Reply OfferEnrolment(Call call)
    {
        var group = GroupOf(call);
        // The form has no action, so the browser posts to the address of the page itself, and the
        // proof in its query reaches Enrol.
        return HtmlPage.Show(
            group.Name.English,
            HtmlPage.Paragraph(group.Description.English)
                + "<form method=\"post\"><button>Enrol for free</button></form>"
        );
    }

    /// <summary>The page is open to any program on this computer, so the link carries a proof that the app was given it.</summary>
    private string EnrolmentLink(string courseId, string groupId, string learnerId) =>
        $"{context.Roots.Web}/enrol/{courseId}/{groupId}/{learnerId}?proof={proofs.Issue(learnerId, courseId, groupId)}";

    private Reply Enrol(Call call)
    {
        var (course, _) = Require(call["courseId"]);
        var group = GroupOf(call);
        var learner = learners.Require(call["userId"]);
        // Comes after the lookups, so a request with an unknown course, group or learner fails
        // without using up the proof. Spend checks and marks it in one update, so a second
        // submission is refused.
        if (!proofs.Spend(learner.Id, course.Id, group.Id, call.Query("proof")))
            throw new RefusalException(
                "This is not an enrolment link that the app was given, or it has been used. Start again from the app."
            );

        places.Set(learner.Id, course.Id, groupId: group.Id);
        return HtmlPage.Show(
            "You are enrolled",
            HtmlPage.Paragraph($"Your place in {group.Name} is saved. You can go back to the app.")
        );
    }

    /// <summary>
    /// Looks only among the groups of the course in the path, so a group id from another bootcamp
    /// is unknown here.
    /// </summary>
    private BootcampGroup GroupOf(Call call) =>
        Require(call["courseId"]).Bootcamp.Groups.FirstOrDefault(group => group.Id == call["groupId"])
        ?? throw ContentLookup.Unknown("group");

    /// <summary>
    /// A course that exists but has no bootcamp is refused just like an unknown course, so callers
    /// get both values non-null.
    /// </summary>
    private (Course Course, Bootcamp Bootcamp) Require(string? courseId) =>
        context.Content.FindCourse(courseId ?? "") is { Bootcamp: { } bootcamp } course
            ? (course, bootcamp)
            : throw ContentLookup.Unknown("bootcamp");

    private sealed record LevelBody(string? UserId, string? CourseId, string? Level);
}
