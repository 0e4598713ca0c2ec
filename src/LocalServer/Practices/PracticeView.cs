/*
 * Shapes a sitting into the object that the app reads, both to play a practice and to look back at
 * it. Of takes the practice's own facts, adds the media and hints of its round if it has one, and
 * runs every item through Timed and Result. Questions and results are both drawn from
 * sitting.Items in the same order, which is what keeps them paired, so neither may be filtered or
 * sorted alone.
 */
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Practices;

/// <summary>A practice as the app plays or reviews it: questions and their results, paired by position.</summary>
internal sealed class PracticeView(ServerContext context, Call call)
{
    /// <summary>
    /// Fills in only for a challenge question whose own limit is 0; one with 45 seconds keeps its
    /// 45.
    /// </summary>
    private const int ChallengeSeconds = 20;

    public object Of(Sitting sitting)
    {
        // Round is null for a practice that plays no lesson round. The flags then fall back to
        // false, the video to null and the list of videos to empty.
        var (practice, round) = (sitting.Practice, sitting.Round);
        return new
        {
            id = practice.Id,
            userId = practice.LearnerId,
            name = sitting.Name(call.Language),
            type = practice.Kind,
            passed = practice.Passed ? "true" : "false",
            roundNumber = practice.Round,
            remainingLives = sitting.Lives,
            livesPerTest = sitting.Lives,
            isFlight = sitting.IsFlight,
            isPrepclip = round?.Clip is not null,
            isConversation = round?.IsConversation ?? false,
            clsEnabled = round?.Cls ?? false,
            mathCalculatorUrl = round is { Calculator: true }
                ? context.Url(context.Content.Settings.Calculator)
                : null,
            indications = round?.Indications?.In(call.Language.Code),
            lessonVideo = round?.Video is { } video ? Video(practice, video, 0) : null,
            videos = (round?.Videos ?? []).Select((other, index) => Video(practice, other, index + 1)),
            questions = sitting.Items.Select(item =>
                Timed(practice, item.Question).ToWire(context.AudienceOf(call))
            ),
            questionResults = sitting.Items.Select(item => Result(practice, item.Question, item.Answer)),
        };
    }

    /// <summary>A challenge is a race, so each of its questions needs a time limit.</summary>
    private static Question Timed(Practice practice, Question question) =>
        practice.Kind == PracticeKind.Challenge && question.Seconds == 0
            ? question with
            {
                Seconds = ChallengeSeconds,
            }
            : question;

    /// <summary>
    /// A question occurs once in a practice, so the two ids together make a distinct id for the
    /// result.
    /// </summary>
    private static object Result(Practice practice, Question question, Answer answer) =>
        new
        {
            id = $"{practice.Id}-{question.Id}",
            questionId = question.Id,
            type = question.Type,
            questionGroupId = question.GroupId,
            difficulty = question.Difficulty,
            testInstanceId = practice.Id,
            userId = practice.LearnerId,
            answered = answer.Answered,
            result = answer.Result,
            rawAnswer = answer.RawAnswer,
            selectedAnswerId = answer.SelectedAnswerId,
            dateStarted = answer.DateStarted,
            dateFinished = answer.DateFinished,
        };

    /// <summary>
    /// The order keeps ids apart within a round: the main video has 0 and the others count from 1,
    /// so round 2 with two more videos gives ids that end in -2-0, -2-1 and -2-2.
    /// </summary>
    private object Video(Practice practice, TitledVideo video, int order) =>
        new
        {
            id = $"{practice.LessonId}-{practice.Round}-{order}",
            lessonId = practice.LessonId,
            orderInLesson = order,
            name = call.Language.Of(video.Name),
            description = call.Language.Of(video.Description),
            videoUrl = context.Url(video.Video.File),
            videoProvider = video.Video.Provider,
        };
}
