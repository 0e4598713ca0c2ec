/*
 * Opens a practice directly by filling in the shared DataManager state that its screens read, and
 * ends one by skipping or handing in each question. Practise has to set the ids before
 * LoadSurroundings runs, as that reads them, and opens the screen only when the loading is done.
 * GiveUp works on the practice that is already open, and drives it with nested script lines.
 */
using Core;
using Core.Networking;
using Core.Practice;
using Core.Questions;
using Core.UI;

namespace Quorvel.Driver;

/// <summary>The steps that start a lesson without walking the learning path to it, and that give one up.</summary>
public static class PracticeSteps
{
    /// <summary>
    /// Bounds the loop in GiveUp: after 30 turns with the practice still on screen, the next pass
    /// fails instead of going on for ever.
    /// </summary>
    private const int MostQuestions = 30;

    [Step("practise", "LESSON_ID [round NUMBER] [test]")]
    public static void Practise(Journey journey, Arguments arguments)
    {
        var lessonId = arguments.Text("a lesson's id");
        var round = arguments.Take("round") ? arguments.Count("a round's number") : 1;
        var mode = arguments.Take("test") ? LessonMode.Test : LessonMode.Study;
        // Before a launch with no user set, an onboarded one is set up first. A user who is
        // already there is kept.
        if (!journey.IsLaunched && DataManager.userId == "")
            journey.Run("as onboarded");
        journey.Settle();

        var content = journey.Server.Controls.Content;
        // Looking the lesson up in the server's content makes a wrong id fail here by name, and
        // yields the course and topic, which the script need not give.
        var lesson = content.FindLesson(lessonId) ?? throw new StepFailure($"There is no lesson {lessonId}.");
        (DataManager.courseId, DataManager.topicId) = (
            content.CourseOf(lesson).Id,
            content.TopicOf(lesson).Id
        );
        (DataManager.lessonId, DataManager.roundId) = (lessonId, round);
        var loading = CoroutineManager.RunCoroutine(LoadSurroundings());
        // A null means that the wait is over, and a text says what is still missing.
        journey.WaitUntil(() => loading.IsDone ? null : "The lesson's topic has not loaded.");
        ScreenManager.Screens.Practice.Open(PracticeType.Normal, mode: mode);
    }

    /// <summary>Reaches the end of a practice of any question types: skips, and hands in blank what has no skip.</summary>
    [Step("give-up", "")]
    public static void GiveUp(Journey journey, Arguments arguments)
    {
        var session = ScreenManager.Screens.Practice;
        journey.WaitUntil(() =>
            session is { IsOpen: true, practice: not null } ? null : "No practice has loaded."
        );
        journey.Run("if start_test then tap start_test");
        for (var left = MostQuestions; ScreenManager.screenManager.currentScreen == session; left--)
        {
            if (left == 0)
                throw new StepFailure("The practice does not end.");
            // Cards and the part after the questions offer no skip. For those, Evaluate has to
            // come before the tap on MainButton; for the rest, RightButton skips.
            var hasSkip =
                !session.IsAfterQuestions
                && session.QuestionType is not (QuestionModelType.FlashCard or QuestionModelType.ECard);
            if (!hasSkip)
                session.Evaluate();
            journey.Run(hasSkip ? "tap RightButton" : "tap MainButton");
            // The next pass reads the screen and the question type afresh, so the app gets time to
            // change them.
            journey.Run("wait 2s");
        }
    }

    /// <summary>What the learning path and the lesson list leave behind for the screens after a practice.</summary>
    private static IEnumerable<Wait> LoadSurroundings()
    {
        // Stays empty if the reply brings no list, which then gives a count of 0.
        LessonModel[] lessons = [];
        yield return Repository.GetTopic(
            null,
            DataManager.topicId,
            topic => DataManager.topic = topic,
            RequestSettings.Background
        );
        yield return Repository.GetLessons(
            null,
            DataManager.topicId,
            reply => lessons = reply ?? [],
            RequestSettings.Background
        );
        // The third of five lessons gives index 2 and count 5. A lesson that is not in the list
        // gives -1, for which ElementAtOrDefault returns null instead of throwing.
        DataManager.currentLessonIdx = Array.FindIndex(lessons, lesson => lesson.id == DataManager.lessonId);
        DataManager.lesson = lessons.ElementAtOrDefault(DataManager.currentLessonIdx);
        DataManager.lessonCount = lessons.Length;
    }
}
