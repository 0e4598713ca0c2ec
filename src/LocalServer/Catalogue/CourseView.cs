/*
 * Shapes courses, creators, benefits and resources into the objects that become JSON, with texts
 * in one language. Course gathers its figures from several stores over the same database, so each
 * course costs several queries. The learner may be null, in which case the course is nobody's own
 * and shows no enrolment.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Bootcamps;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.LearningPath;
using Quorvel.LocalServer.Ratings;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Catalogue;

/// <summary>Courses as one learner's app reads them. The list and the details page get the same full record.</summary>
internal sealed class CourseView(ServerContext context, Learner? learner, Language language)
{
    public object Course(Course course)
    {
        var ratings = new RatingStore(context.Database);
        var reviews = ratings.ReviewsOf(course);
        // Joined below with the authors of reviews to count students, each once: with a and b
        // enrolled and reviews from b and c, the count is 3.
        var students = new Enrolments(context.Database).LearnersOf(course);
        var progress = new ProgressStore(context.Database).PathOf(learner?.Id, course).Progress;
        // Both tests are needed. A new account is put on the default course without an enrolment,
        // and a learner who cleared the current course is still enrolled in it.
        var isMine = learner is not null && (learner.CourseId == course.Id || students.Contains(learner.Id));
        // The diagnostic is offered only while progress is 0, and only if the course has one.
        // IsEnrolled concerns the bootcamp group and is separate from Mine. DefaultIfEmpty gives
        // Average one default value to work on when there are no reviews, as it can throw on an
        // empty sequence.
        return new
        {
            course.Id,
            Name = language.Of(course.Name),
            Description = language.Of(course.Description),
            CategoryName = language.Of(new Categories(context).Of(course).Name),
            CourseType = course.Type,
            course.Language,
            ColorTheme = course.Color,
            ImageUrl = context.Url(course.Picture),
            BackgroundImageUrl = context.Url(course.Background),
            WelcomingVideoUrl = context.Url(course.Video?.File),
            WelcomingVideoProvider = course.Video?.Provider ?? Video.PlainFile,
            Active = true,
            course.ComingSoon,
            IsFeatured = course.Featured,
            MostPopular = course.Popular,
            Mine = isMine,
            Progress = progress,
            OfferDiagnostic = course.Diagnostic.Count > 0 && progress == 0,
            MandatoryDiagnostic = course.DiagnosticIsMandatory,
            QuickTraining = course.Trainings,
            BootcampId = course.Bootcamp?.Id,
            IsEnrolled = new BootcampPlaces(context.Database).GroupOf(learner?.Id, course.Id) is not null,
            course.CreatorId,
            Creator = Creator(course.CreatorId),
            CourseBenefits = Benefits(course),
            ContentRates = ratings.LessonReviewsOf(course),
            ReviewsCount = reviews.Count,
            ReviewsAverage = reviews.Select(review => review.Rate).DefaultIfEmpty().Average(),
            StudentsCount = students.Union(reviews.Select(review => review.UserId)).Count(),
        };
    }

    /// <summary>
    /// An unknown creator throws, and as Course calls this too, a course whose creator is missing
    /// from the content cannot be shown at all.
    /// </summary>
    public object Creator(string id)
    {
        var creator = context.Content.FindCreator(id) ?? throw ContentLookup.Unknown("creator");
        return new
        {
            id,
            tutorId = creator.TutorId ?? "",
            name = creator.Name,
            bio = language.Of(creator.Bio),
            imageUrl = context.Url(creator.Picture),
        };
    }

    /// <summary>
    /// The sequence is lazy, so pictures and texts are resolved only when the reply is enumerated.
    /// </summary>
    public IEnumerable<object> Benefits(Course course) =>
        course.Benefits.Select(benefit => new
        {
            icon = context.Url(benefit.Picture),
            description = language.Of(benefit.Text),
        });

    public IEnumerable<object> Resources(Course course) =>
        course.Resources.Select(resource => new
        {
            Name = language.Of(resource.Name),
            Description = language.Of(resource.Description),
            ImageUrl = context.Url(resource.Picture),
            Url = context.Url(resource.Target),
        });
}
