/*
 * Answers two calls of the app, for achievements and for a learner's profile, and serves two web
 * pages, for a learner and for a course. Members finds the learner and decides what has been
 * earned, while the content supplies titles, achievements and courses. Achievements lists entries
 * whether earned or not and marks them with active; Profile and LearnerPage go through Earned and
 * show only those achieved. The links in the app's replies repeat the paths of the web routes
 * mapped here, so the two must change together.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Site;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Community;

/// <summary>A learner's achievements, and what others may see of them in the app and in a browser.</summary>
internal sealed class ProfilesArea(ServerContext context) : Area
{
    private readonly ContentLibrary content = context.Content;
    private readonly Members members = new(context);

    public override void Map(Routes routes)
    {
        routes.Api.Get("accounts/{userId}/achievements", Achievements);
        routes.Api.Get("accounts/{userId}/learnerprofile", Profile);
        routes.Web.Get("learners/{userId}", LearnerPage);
        routes.Web.Get("courses/{courseId}", CoursePage);
    }

    /// <summary>Those of category[0], category[1] and so on, in that order; all of them when none is named.</summary>
    private Reply Achievements(Call call)
    {
        var member = members.Require(call["userId"]);
        // The sequence has no end of its own; TakeWhile stops it at the first missing index. With
        // category[0] and category[2] in the query, only the first is read.
        string?[] names =
        [
            .. Enumerable
                .InfiniteSequence(0, 1)
                .Select(index => call.Query($"category[{index}]"))
                .TakeWhile(name => name is not null),
        ];
        // Going through the names on the outside keeps the order asked for. A name must match the
        // category's exactly, case included; an unknown one adds nothing, and a repeated one
        // repeats its achievements.
        var chosen = names is []
            ? content.Achievements
            : names.SelectMany(name => content.Achievements.Where(entry => $"{entry.Category}" == name));
        // The order is the place in this reply, from 0, so the same achievement can have a
        // different number in a profile.
        return Reply.Json(chosen.Select((entry, order) => View(entry, order, member, call)));
    }

    /// <summary>A board can outlive an account by a day. The app leaves the page of an unknown learner on an empty body.</summary>
    private Reply Profile(Call call)
    {
        if (members.Find(call["userId"]) is not { } member)
            return Reply.Text("");

        var rank = Rank.Of(member.Score, content.Titles);
        // When no course is found, the name is null while picture and link are empty strings. A
        // course without a background also has an empty picture.
        var course = content.FindCourse(member.CourseId ?? "");
        return Reply.Json(
            new
            {
                member.Id,
                member.Name,
                AvatarUrl = member.Picture is null ? null : context.Url(member.Picture),
                member.Score,
                rank.Level,
                Title = call.Language.Of(rank.Title.Name),
                LastCourseName = course?.Name.In(call.Language.Code),
                LastCourseImageUrl = course?.Background is { } scene ? context.Url(scene) : "",
                CourseLink = course is null ? "" : $"{context.Roots.Site}courses/{course.Id}",
                Achievements = Earned(member, call)
                    .Select((entry, order) => View(entry, order, member, call)),
            }
        );
    }

    private Reply LearnerPage(Call call)
    {
        // Require throws for an unknown learner, where Profile replies with empty text.
        var member = members.Require(call["userId"]);
        var title = call.Language.Of(Rank.Of(member.Score, content.Titles).Title.Name);
        // Title and score are later put in front of these lines, so the page has a paragraph even
        // when nothing has been earned.
        var lines = Earned(member, call).Select(entry => $"★ {call.Language.Of(entry.Name)}");
        return HtmlPage.Show(
            member.Name,
            string.Concat(lines.Prepend($"{title} · {member.Score}").Select(HtmlPage.Paragraph))
        );
    }

    private Reply CoursePage(Call call)
    {
        var course = content.FindCourse(call["courseId"]) ?? throw ContentLookup.Unknown("course");
        return HtmlPage.Show(
            call.Language.Of(course.Name),
            HtmlPage.Paragraph(call.Language.Of(course.Description))
        );
    }

    /// <summary>
    /// The filter is lazy: each pass through the result tests the achievements again, which for
    /// invitations means a database query per entry.
    /// </summary>
    private IEnumerable<Achievement> Earned(Member member, Call call) =>
        content.Achievements.Where(entry => members.HasEarned(member, entry, call.Now.Day));

    /// <summary>
    /// Both replies use this, so an achievement has one shape. Entries from Earned have already
    /// passed the test behind active. The external address is that of LearnerPage.
    /// </summary>
    private object View(Achievement achievement, int order, Member member, Call call) =>
        new
        {
            active = members.HasEarned(member, achievement, call.Now.Day),
            order,
            id = achievement.Id,
            name = call.Language.Of(achievement.Name),
            imageUrl = context.Url(achievement.Picture),
            description = call.Language.Of(achievement.Description),
            category = $"{achievement.Category}",
            externalUrl = achievement.HasPage ? $"{context.Roots.Site}learners/{member.Id}" : "",
        };
}
