/*
 * Answers the requests about finding a tutor and declares the tables behind them. Search filters
 * the content's tutors with TutorSearch, joins each with its reviews and lesson count in
 * StandingOf, then sorts, cuts out a page and has TutorView make the cards. Profile and Reviews
 * first resolve the tutor from the route, and Featured starts from the subject that suits the
 * learner's course.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Site;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Tutors;

/// <summary>Finding a tutor: subjects, the search, profiles with their free hours, and reviews.</summary>
internal sealed class TutorsArea(ServerContext context) : Area
{
    private const int FeaturedTutors = 3;

    private readonly TutoringContent content = context.Content.Tutoring;
    private readonly Learners learners = new(context);
    private readonly Diary diary = new(context);
    private readonly TutorReviews reviews = new(context);
    private readonly TutorView view = new(context);

    public override string[] Schema => [Diary.Schema, TutorReviews.Schema, CreditLedger.Schema];

    public override void Map(Routes routes)
    {
        // Lets portraits be looked up by tutor id; an id that is no tutor's gives null.
        context.Portraits.Add(id => content.FindTutor(id)?.Picture);
        routes.Api.Get("tutors", Search);
        routes.Api.Get("tutors/{tutorId}", Profile);
        routes.Api.Get("tutors/{tutorId}/reviews", Reviews);
        routes.Api.Get("tutors/featured/{userId}", Featured);
        routes.Api.Get(
            "tutors/subjects",
            call => Reply.Json(content.Subjects.Select(subject => view.Of(subject, call.Language)))
        );
        routes.Api.Get(
            "tutors/faqs",
            call => Reply.Json(content.Faq.Select(entry => entry.ToWire(call.Language)))
        );
        routes.Api.Get(
            "subjects/{userId}/recommended",
            call => Reply.Json(new { subjectId = RecommendedSubject(call) })
        );
        routes.Web.Get("message/{number}", MessagePage);
    }

    private static Reply MessagePage(Call call) =>
        HtmlPage.Show(
            "Message a tutor",
            HtmlPage.Paragraph(
                $"With a messaging service set up, this would open a chat with {call["number"]}."
            )
        );

    private Reply Search(Call call)
    {
        var search = new TutorSearch(call);
        var found = content.Tutors.Where(search.Matches);
        // Narrows the list to tutors the learner has ever booked, released hours included, and
        // keeps the content's order. Without a studentId the SQL compares with NULL, which matches
        // no row, so the list is empty.
        if (call.QueryFlag("onlyMyTutors"))
            found = found.IntersectBy(diary.TutorIdsOf(call.Query("studentId")), tutor => tutor.Id);

        // Standings come before paging because the sort may need review counts or stars. Any order
        // but Recommended has to build the standing of each tutor found, with its queries, before
        // the first page can be cut.
        var sorted = search.Sort(found.Select(tutor => StandingOf(tutor, call)));
        return Reply.Json(
            call.Page(firstPage: 0).Of(sorted).Select(standing => view.Card(standing, call.Language))
        );
    }

    private Reply Featured(Call call)
    {
        var subjectId = RecommendedSubject(call);
        // Takes the first tutors in the content's order that teach the subject; there may be fewer
        // than three, and no other subject fills the gap.
        var featured = content
            .Tutors.Where(tutor => tutor.SubjectIds.Contains(subjectId))
            .Take(FeaturedTutors);
        return Reply.Json(featured.Select(tutor => view.Card(StandingOf(tutor, call), call.Language)));
    }

    private Reply Profile(Call call)
    {
        var tutor = context.Content.RequireTutor(call["tutorId"]);
        return Reply.Json(
            view.Profile(StandingOf(tutor, call), diary.ExceptionsOf(tutor, call.Now.Utc), call.Language)
        );
    }

    private Reply Reviews(Call call)
    {
        var tutor = context.Content.RequireTutor(call["tutorId"]);
        // Pages count from 0 here, as in Search, and are cut from the merged list, so samples and
        // written reviews share them.
        var page = call.Page(firstPage: 0).Of(reviews.Of(tutor, call.Now.Utc));
        return Reply.Json(page.Select(review => review.ToWire(tutor, context)));
    }

    /// <summary>The subject of the learner's course, else the first.</summary>
    private string? RecommendedSubject(Call call)
    {
        // If no subject lists the learner's course, the content's first subject is used; the
        // result is null only when the content has no subjects.
        var courseId = learners.Require(call["userId"]).CourseId;
        var ofCourse = Array.Find(content.Subjects, subject => subject.CourseIds.Contains(courseId));
        return (ofCourse ?? content.Subjects.FirstOrDefault())?.Id;
    }

    /// <summary>
    /// Runs the review query and the lesson count for each tutor, and a learner lookup for each
    /// written review, so its cost grows with the list it is applied to.
    /// </summary>
    private TutorStanding StandingOf(Tutor tutor, Call call) =>
        new(tutor, reviews.Of(tutor, call.Now.Utc), diary.LessonsGivenBy(tutor, call.Now.Utc));
}
