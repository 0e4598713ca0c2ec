/*
 * Chooses the one greeting a learner gets for the day. Get first checks the configuration
 * switches, each of which forces an announcement of one form, and only then reads the learner's
 * path: a lesson still to do goes to OfferLesson, anything else to Announce. The two build replies
 * of different shapes, which the type number tells apart.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.LearningPath;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Welcome;

/// <summary>What greets a learner on a new day: their next lesson or, when none is left, an announcement.</summary>
internal sealed class DailyWelcomeArea(ServerContext context) : Area
{
    /// <summary>
    /// These numbers go out as the reply's type and tell the app which set of fields to expect.
    /// </summary>
    private const int DailyLessonType = 0;
    private const int AnnouncementType = 1;

    /// <summary>
    /// Texts are given in English, Spanish and Portuguese, in that order; the call to Pick in
    /// OfferLesson follows it too.
    /// </summary>
    private static readonly Text NewsTitle = new(
        "There is news for you",
        "Tienes novedades",
        "Há novidades para você"
    );
    private static readonly Text NewsText = new(
        "See what has happened since your last visit.",
        "Mira qué ha pasado desde tu última visita.",
        "Veja o que aconteceu desde a sua última visita."
    );
    private static readonly Text DoneTitle = new("You are all caught up", "Estás al día", "Você está em dia");
    private static readonly Text DoneText = new(
        "No lesson is left in this course. Keep it fresh with a training, or begin another.",
        "No quedan lecciones en este curso. Repásalo con un entrenamiento o empieza otro.",
        "Não restam lições neste curso. Revise com um treino ou comece outro."
    );

    public override void Map(Routes routes) =>
        routes.Api.Get("accounts/{userId}/dailywelcoming/{courseId?}", Get);

    private Reply Get(Call call)
    {
        var learner = new Learners(context).Require(call["userId"]);
        // The course comes from the route, where it is optional. Without it CourseOrDefault
        // decides, and the learner's own CourseId is not consulted.
        var course = context.Content.CourseOrDefault(call["courseId"]);
        var settings = context.Content.Settings;
        // The first switch that is on wins: with both the text and the picture welcome on, only
        // the text is sent. The learner was required above, so an unknown one is refused even
        // here.
        if (context.Switches.Has(ConfigurationVariant.TextWelcome))
            return Announce(call, NewsTitle, NewsText);
        // Of the announcements, this one alone carries a link.
        if (context.Switches.Has(ConfigurationVariant.PictureWelcome))
            return Announce(
                call,
                NewsTitle,
                NewsText,
                settings.BotPicture,
                context.Roots.LinkPrefix + "notifications"
            );
        // Naming the video argument leaves picture and link at their defaults.
        if (context.Switches.Has(ConfigurationVariant.VideoWelcome))
            return Announce(call, NewsTitle, NewsText, video: settings.WelcomeVideo);

        var path = new ProgressStore(context.Database).PathOf(learner.Id, course);
        // The path may have no current lesson, or one that is already complete; both count as done
        // and show the course's own picture.
        return path.CurrentLesson is { } lesson && !path.IsComplete(lesson)
            ? OfferLesson(call, learner, path, lesson)
            : Announce(call, DoneTitle, DoneText, course.Picture);
    }

    private Reply OfferLesson(Call call, Learner learner, CoursePath path, Lesson lesson)
    {
        // The name brings its own comma, so Ana reads "Shall we, Ana?" and a learner without a
        // first name "Shall we?", with no stray comma or space.
        var name = learner.FirstName.Length > 0 ? $", {learner.FirstName}" : "";
        return Reply.Json(
            new
            {
                type = DailyLessonType,
                lessonId = lesson.Id,
                lessonName = call.Language.Of(lesson.Name),
                lessonImageUrl = context.Url(lesson.Picture),
                lessonPassedRounds = path.PassedRounds(lesson),
                topic = new PathView(context, path, call.Language).Topic(context.Content.TopicOf(lesson)),
                welcomeMessage = call.Language.Pick(
                    $"Shall we{name}? A few minutes today keep your streak going.",
                    $"¿Empezamos{name}? Unos minutos hoy mantienen tu racha.",
                    $"Vamos lá{name}? Alguns minutos hoje mantêm sua sequência."
                ),
            }
        );
    }

    /// <summary>
    /// Every field is sent whatever the announcement's form. Without a video the provider falls
    /// back to PlainFile; with one, the file is picked by the language code of the request.
    /// </summary>
    private Reply Announce(
        Call call,
        Text title,
        Text text,
        MediaFile? picture = null,
        string link = "",
        Video? video = null
    ) =>
        Reply.Json(
            new
            {
                type = AnnouncementType,
                title = call.Language.Of(title),
                description = call.Language.Of(text),
                imageUrl = context.Url(picture),
                videoUrl = context.Url(video?.In(call.Language.Code)),
                videoProvider = video?.Provider ?? Video.PlainFile,
                targetUrl = link,
            }
        );
}
