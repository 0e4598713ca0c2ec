/*
 * Builds the list of announcements that follows a finished practice, with texts already in the
 * given language and media as URLs. AddForScore compares the ranks of two scores, and
 * AddForProgress compares two CoursePath snapshots, so a caller must keep the state from before
 * the finish as well as the one after it. Both end in the private Add, which appends to one list,
 * so the order of the calls is the order in Earned. Nothing clears that list, so each finish needs
 * its own instance.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.LearningPath;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Practices;

/// <summary>The rewards of one finish, in the order in which the app announces them. Each is for something new.</summary>
internal sealed class Rewards(ServerContext context, Language language)
{
    /// <summary>
    /// These numbers go out in the same "type" field as the RewardKind values that are cast to int
    /// below, so the two sets share one range of meanings for the app.
    /// </summary>
    private const int NewLessonType = 0;
    private const int NewTopicType = 1;
    private const int SignUpInvitationType = 9;

    private static readonly Text SignUpHeading = new(
        "Keep your progress",
        "Guarda tu progreso",
        "Guarde seu progresso"
    );
    private static readonly Text SignUpReason = new(
        "Make a free account, and your points and streak will follow you to any device.",
        "Crea una cuenta gratis y lleva tus puntos y tu racha a cualquier dispositivo.",
        "Crie uma conta grátis e leve seus pontos e sua sequência para qualquer aparelho."
    );

    private readonly List<object> earned = [];

    public IReadOnlyList<object> Earned => earned;

    public void AddForScore(int before, int after, Course course)
    {
        var rank = Rank.Of(after, context.Content.Titles);
        // Only the ranks at the two ends are compared, so a score that jumps over several levels
        // at once still gives one reward, for the final rank.
        if (rank.Level == Rank.Of(before, context.Content.Titles).Level)
            return;

        // This is the title's own figure, not the learner's score: if a title stands at 100 and
        // the score is now 115, the text says 100.
        var points = rank.Title.Points;
        var reason = new Text(
            $"You have reached {points} points.",
            $"Llegaste a {points} puntos.",
            $"Você chegou a {points} pontos."
        );
        Add((int)RewardKind.Title, null, rank.Title.Name, reason, rank.Title.Picture, course.Color);
    }

    public void AddForProgress(Sitting sitting, Learner learner, CoursePath before, CoursePath after)
    {
        // The module must be passed after this finish and not before it, so passing the same test
        // again adds nothing.
        if (sitting.Module is { } module && after.HasPassed(module) && !before.HasPassed(module))
        {
            AddAll(module.Rewards);
            AddUnlocked(before, after);
        }
        // Sitting sets Lesson only for a practice of the lesson kind, so tests and trainings stop
        // here. So does a round that leaves the lesson incomplete, or a replay of a lesson that
        // was complete already.
        if (sitting.Lesson is not { } lesson || !after.IsComplete(lesson) || before.IsComplete(lesson))
            return;

        AddAll(lesson.Rewards);
        AddUnlocked(before, after);

        // A guest is reminded to sign up after each topic's first lesson, which is often enough.
        if (learner.IsGuest && context.Content.TopicOf(lesson).Lessons[0] == lesson)
            Add(SignUpInvitationType, null, SignUpHeading, SignUpReason, null, sitting.Course.Color);
    }

    private void AddUnlocked(CoursePath before, CoursePath after)
    {
        // Adds at most one reward. A current topic that was locked before takes precedence, and
        // its lessons are then not announced; otherwise only the first newly unlocked lesson is,
        // in the order of UnlockedLessons.
        if (after.CurrentTopic is { } topic && !before.IsUnlocked(topic))
            Add(NewTopicType, topic.Id, topic.Name, topic.Description, topic.Picture, topic.Color);
        else if (after.UnlockedLessons.Except(before.UnlockedLessons).FirstOrDefault() is { } lesson)
            Add(
                NewLessonType,
                lesson.Id,
                lesson.Name,
                lesson.Description,
                lesson.Picture,
                context.Content.TopicOf(lesson).Color
            );
    }

    private void AddAll(IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
            Add(
                (int)reward.Kind,
                null,
                reward.Name,
                reward.Description,
                reward.Picture,
                reward.Color,
                reward.Video,
                reward.Action
            );
    }

    /// <summary>
    /// Content is turned into its wire form here, so callers pass Text and MediaFile as they are.
    /// An action is given without the link prefix, which is put before it here, and a reward
    /// without a video still names Video.PlainFile as its provider.
    /// </summary>
    private void Add(
        int type,
        string? id,
        Text name,
        Text description,
        MediaFile? picture,
        string color,
        Video? video = null,
        string? action = null
    ) =>
        earned.Add(
            new
            {
                type,
                id,
                name = language.Of(name),
                description = language.Of(description),
                imageUrl = context.Url(picture),
                videoUrl = context.Url(video?.File),
                videoProvider = video?.Provider ?? Video.PlainFile,
                color,
                action = action is null ? null : context.Roots.LinkPrefix + action,
            }
        );
}
