/*
 * Builds the object that describes a learner to the app, joining the stored record with the
 * content library, the points ledger and the tile view. Of gathers score, rank, course and tiles,
 * then lays them out in one anonymous object, whose property names shape the reply: renaming one
 * changes what the app reads. Nothing is written here, and score, rank and completion are worked
 * out anew on each call. PictureOf stands apart because AccountsArea also uses it to serve
 * portraits.
 */
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Goals;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Welcome;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Accounts;

/// <summary>An account as the app reads it.</summary>
internal sealed class AccountView(ServerContext context)
{
    private readonly ContentLibrary content = context.Content;

    /// <summary>The chosen avatar, or the app's character for a learner who has none.</summary>
    public MediaFile PictureOf(Learner learner) =>
        content.Onboarding.Avatars.FirstOrDefault(avatar => avatar.Id == learner.AvatarId)?.Picture
        ?? content.Settings.BotPicture;

    /// <summary>
    /// Names and phrases follow the language passed in, which comes from the request and not from
    /// the learner.
    /// </summary>
    public object Of(Learner learner, Language language)
    {
        var score = new PointsLedger(context.Database).Score(learner.Id);
        // Next can be null; nextTitle and nextTitleUrl then repeat the current title, so the app
        // still gets a name and a picture.
        var rank = Rank.Of(score, content.Titles);
        // When no course is found, courseId and courseName are null and the rest of the view is
        // still built.
        var course = content.FindCourse(learner.CourseId ?? "");
        var tiles = new TileView(context, language);
        // Missing values are treated field by field: email, phoneNumber, avatarId and lastCourseId
        // become empty strings, while userName, country and courseId pass null on. The userName is
        // Email alone, whereas email falls back to ContactEmail, the address that an account
        // update changes.
        return new
        {
            id = learner.Id,
            shortId = learner.ShortId,
            userName = learner.Email,
            email = learner.Email ?? learner.ContactEmail ?? "",
            phoneNumber = learner.Phone ?? "",
            fullName = learner.FullName,
            firstName = learner.FirstName,
            country = learner.Country,
            birthday = learner.Birthday?.ToString("s"),
            appleId = learner.AppleId,
            communication = learner.Communication,
            avatarId = learner.AvatarId ?? "",
            imageUrl = context.Url(PictureOf(learner)),
            courseId = course?.Id,
            courseName = course?.Name.In(language.Code),
            lastCourseId = learner.LastCourseId ?? "",
            score,
            level = rank.Level,
            progress = rank.Progress,
            title = language.Of(rank.Title.Name),
            titleUrl = context.Url(rank.Title.Picture),
            nextTitle = language.Of((rank.Next ?? rank.Title).Name),
            nextTitleUrl = context.Url((rank.Next ?? rank.Title).Picture),
            dailyGoal = GoalOf(learner, language),
            appPurposeViewModel = tiles.FindPurpose(learner.PurposeId),
            userSource = tiles.FindSource(learner.SourceId),
            onboardingCompleted = learner.OnboardingCompleted,
            developmentModeEnabled = learner.IsDeveloper,
            profileCompletion = Completion(learner),
            userSpecialProfileData = learner.IsDeveloper ? Offer(language) : null,
            profileText = language.Pick(
                "Learning is easier together. Invite a friend!",
                "Aprender es más fácil en compañía. ¡Invita a alguien!",
                "Aprender junto é mais fácil. Convide alguém!"
            ),
        };
    }

    /// <summary>Takes the place of the profile's invitation. Developers get it, so that there is one to look at.</summary>
    private object Offer(Language language) =>
        new
        {
            profileText = language.Pick(
                "Try a lesson with a tutor.",
                "Prueba una clase con un tutor.",
                "Experimente uma aula com um tutor."
            ),
            profileButtonText = language.Pick("Find a tutor", "Buscar tutor", "Buscar tutor"),
            profileLink = $"{context.Roots.LinkPrefix}tutors/withfreetrial",
        };

    /// <summary>The goal in the language asked for, which the words that the app sent when it was chosen may not be.</summary>
    private static object? GoalOf(Learner learner, Language language) =>
        DailyGoal.Find(learner.GoalId) is { } goal
            ? new
            {
                value = goal.Points,
                id = goal.Id,
                description = language.Of(goal.Name),
            }
            : null;

    /// <summary>
    /// Gives the share of the listed answers that are filled in, from 0 to 1: six of the eight make
    /// 0.75. ContactEmail is not among them, so setting it leaves the share as it was.
    /// </summary>
    private static double Completion(Learner learner)
    {
        // The array's length is also the divisor, so adding an entry lowers the share of learners
        // who lack that answer. A birthday without a value is boxed as null and so counts as
        // missing.
        object?[] answers =
        [
            learner.FullName,
            learner.Email,
            learner.Phone,
            learner.Country,
            learner.Birthday,
            learner.AvatarId,
            learner.PurposeId,
            learner.GoalId,
        ];
        // The cast comes before the division; between integers, anything short of a full profile
        // would come out as 0.
        return (double)answers.Count(answer => answer is not (null or "")) / answers.Length;
    }
}
