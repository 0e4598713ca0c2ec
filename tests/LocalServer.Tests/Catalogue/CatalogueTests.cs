/*
 * Checks the course catalogue of the local server: the current course, categories, reviews,
 * placement and enrolment in a group. Tests act as a sample learner, change something and read it
 * back through the routes the app would use. Enrolment rests on a link handed out with the groups:
 * Enrol posts to it and returns the status, so that refused and accepted attempts can be compared.
 * The order of those posts matters, because a link stops working once it is used or a newer one is
 * given.
 */
using System.Net;
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests;

public sealed class CatalogueTests : ServerTest
{
    [Fact]
    public async Task The_current_course_and_the_chosen_categories_are_kept()
    {
        Become(SampleLearner.New);
        await Ok("PUT courses/camp/user/{me}");
        // Clearing empties the current course only: courseId becomes null while lastCourseId still
        // says "camp".
        await Ok("PUT accounts/{me}/clearcourse");
        await Ok("POST coursecategories/{me}", """{"courseCategoriesIds":["words"]}""");
        // A new list replaces the earlier choice instead of adding to it.
        await Ok("POST coursecategories/{me}", """{"courseCategoriesIds":["camps"]}""");
        // One unknown id refuses the whole list, so "words" is not selected either.
        await Refused("POST coursecategories/{me}", """{"courseCategoriesIds":["words","none"]}""");

        var account = await Get("accounts/{me}");
        Assert.Equal((null, "camp"), (account["courseId"], account.Text("lastCourseId")));
        Assert.Equal(
            [false, true],
            (await Get("coursecategories")).Items.Select(category => category.Flag("Selected"))
        );
        Assert.Equal(
            [("camp", true), ("main", false)],
            (await Get("courses/{me}")).Items.Select(course => (course.Text("Id"), course.Flag("Mine")))
        );
    }

    [Fact]
    public async Task A_review_is_asked_for_late_in_a_course_until_it_is_given()
    {
        Become(SampleLearner.Onboarded);
        Assert.False((await Get("courses/main/review/{me}")).Flag("AskForReview"));
        Become(SampleLearner.Graduate);
        Assert.True((await Get("courses/main/review/{me}")).Flag("AskForReview"));

        await Ok("POST courses/main/rate", new { UserId = Me, Rate = 2 });
        // A second rating by the same learner replaces the first. The course then shows one review
        // with an average of 4, not two with an average of 3.
        await Ok(
            "POST courses/main/rate",
            new
            {
                UserId = Me,
                Rate = 4,
                Notes = "Good",
            }
        );

        Assert.False((await Get("courses/main/review/{me}")).Flag("AskForReview"));
        var course = await Get("courses/main/details/{me}");
        Assert.Equal(
            (1, 4, 100),
            (course.Int("ReviewsCount"), course.Int("ReviewsAverage"), course.Int("Progress"))
        );
    }

    [Fact]
    public async Task A_placement_names_a_level_and_the_groups_page_enrols()
    {
        Become(SampleLearner.Onboarded);
        // One wrong answer must still place the learner at the level "High".
        var results = await Finish(
            await Start("courses/camp/diagnostic/{me}"),
            wrong: 1,
            "/camp/course?ignorePlacement=true"
        );
        Assert.Equal("High", results.Text("target"));
        await Ok(
            "PUT courses/userlevel",
            new
            {
                userId = Me,
                courseId = "camp",
                level = "High",
            }
        );

        var group = (await Get("bootcamps/camp/groups/{me}")).At("0");
        // Each day is a bit mask in a 64-bit number. Bit 47 is 140737488355328, too large for an
        // int, hence the casts to long.
        Assert.Equal((1L << 47, 1L), ((long)group.At("calendar.sat"), (long)group.At("calendar.sun")));

        var link = group.Text("enrollmentLink");
        // Merely opening the link must not enrol, as the check of IsEnrolled below confirms.
        await Http.GetStringAsync(link);
        // The part after the question mark is the proof. It is split off to try the address
        // without it, and then with another learner's id in the path.
        var (address, proof) = (link.Split('?')[0], link.Split('?')[1]);
        var stranger = Server.Controls.AddLearner(SampleLearner.Onboarded).Id;
        Assert.Equal(HttpStatusCode.BadRequest, await Enrol(address));
        Assert.Equal(HttpStatusCode.BadRequest, await Enrol($"{address.Replace(Me, stranger)}?{proof}"));
        // Checked before the full link is posted, to show that neither opening the page nor the
        // two refused posts enrolled the learner.
        Assert.False((await Get("bootcamps/camp")).Flag("course.IsEnrolled"));
        Assert.Equal(HttpStatusCode.OK, await Enrol(link));
        Assert.True((await Get("bootcamps/camp")).Flag("course.IsEnrolled"));
    }

    [Fact]
    public async Task An_enrolment_link_enrols_once_within_a_day_while_it_is_the_latest_the_app_was_given()
    {
        Become(SampleLearner.Onboarded);
        async Task<string> Link() => (await Get("bootcamps/camp/groups/{me}")).Text("0.enrollmentLink");

        // Asking for the groups again gives a new link, which ends the earlier one.
        var earlier = await Link();
        var latest = await Link();
        // The posts run from left to right: the replaced link fails, the latest works once, and
        // its second use fails.
        Assert.Equal(
            [HttpStatusCode.BadRequest, HttpStatusCode.OK, HttpStatusCode.BadRequest],
            [await Enrol(earlier), await Enrol(latest), await Enrol(latest)]
        );

        var unused = await Link();
        // A link that is exactly one day old is already refused.
        Server.Controls.AdvanceClock(TimeSpan.FromDays(1));
        Assert.Equal(HttpStatusCode.BadRequest, await Enrol(unused));
    }

    private async Task<HttpStatusCode> Enrol(string target)
    {
        // PostAsync does not throw on an error status, so a refusal comes back as a value to
        // compare.
        using var reply = await Http.PostAsync(target, null);
        return reply.StatusCode;
    }
}
