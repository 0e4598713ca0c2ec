/*
 * Shapes tutors and subjects into the objects that are sent as JSON. Card is the short form for
 * lists and Profile the full page; both take a TutorStanding, so the reviews and lessons are
 * gathered before they get here. Property names become the names on the wire, so renaming one
 * changes what the app receives.
 */
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Tutors;

/// <summary>Tutors and subjects as the app reads them.</summary>
internal sealed class TutorView(ServerContext context)
{
    /// <summary>
    /// Profile sends only the first five of a list that comes newest first, while its reviewsCount
    /// still counts them all.
    /// </summary>
    private const int RecentReviews = 5;

    public object Of(Subject subject, Language language) =>
        new
        {
            id = subject.Id,
            name = language.Of(subject.Name),
            imageUrl = context.Url(subject.Picture),
        };

    /// <summary>
    /// The category is the tutor's first subject, so the order of SubjectIds matters, and a tutor
    /// without subjects makes First throw.
    /// </summary>
    public object Card(TutorStanding standing, Language language)
    {
        var tutor = standing.Tutor;
        return new
        {
            id = tutor.Id,
            shortBio = language.Of(tutor.Headline),
            firstName = tutor.FirstName,
            lastName = tutor.LastName,
            imageUrl = context.Url(tutor.Picture),
            country = tutor.Country,
            categoryName = language.Of(SubjectsOf(tutor).First().Name),
            presentationRate = tutor.Rate,
            sessionsCount = standing.Lessons,
            reviewsCount = standing.Reviews.Count,
            stars = standing.Stars,
            offerFreeTrial = tutor.OffersTrial,
        };
    }

    /// <summary>
    /// The calendar holds the ordinary week: each key is a day's first three letters in lower case,
    /// such as "sun", and each value that day's mask of half hours. Exceptions are not applied to
    /// it but go out beside it in schedules, in the order given, which puts bookings after the
    /// tutor's own changes.
    /// </summary>
    public object Profile(TutorStanding standing, IEnumerable<DiaryEntry> exceptions, Language language)
    {
        var tutor = standing.Tutor;
        return new
        {
            id = tutor.Id,
            tutorAvatarUrl = context.Url(tutor.Picture),
            shortBio = language.Of(tutor.Headline),
            extendedBio = language.Of(tutor.Bio),
            fullName = tutor.FullName,
            presentationVideoLink = context.Url(tutor.Video?.File) ?? "",
            country = tutor.Country,
            email = tutor.Email,
            phoneNumber = tutor.Phone,
            stars = standing.Stars,
            presentationRate = tutor.Rate,
            reviewsCount = standing.Reviews.Count,
            sessionsCount = standing.Lessons,
            yearsOfExperience = tutor.Years,
            languages = tutor.Languages.Select(language.Of),
            subjects = SubjectsOf(tutor).Select(subject => Of(subject, language)),
            reviews = standing.Reviews.Take(RecentReviews).Select(review => review.ToWire(tutor, context)),
            calendar = Enum.GetValues<DayOfWeek>()
                .ToDictionary(day => $"{day}"[..3].ToLowerInvariant(), day => tutor.Week[(int)day]),
            schedules = exceptions.Select(entry => Of(entry, tutor)),
            videoProvider = tutor.Video?.Provider ?? 0,
            offerFreeTrial = tutor.OffersTrial,
        };
    }

    /// <summary>
    /// The motive travels as its number, so the values of the enum are part of the wire format. The
    /// session id is null for a tutor's own change and set for a booking.
    /// </summary>
    private static object Of(DiaryEntry entry, Tutor tutor) =>
        new
        {
            tutorProfileId = tutor.Id,
            tutoringSessionId = entry.SessionId,
            date = entry.Date,
            hours = entry.Hours,
            motive = (int)entry.Motive,
        };

    /// <summary>
    /// The lookup is lazy and runs again at each enumeration; Card resolves only the first subject.
    /// </summary>
    private IEnumerable<Subject> SubjectsOf(Tutor tutor) =>
        tutor.SubjectIds.Select(context.Content.RequireSubject);
}
