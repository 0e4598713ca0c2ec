/*
 * Opens diagnostic tests directly, shows a score card for the practice in hand, and plays multiple
 * choice whichever questions come up. Play reads the correct answers from the question on the
 * practice screen, then taps them by position with nested script lines; Rematch ends by running
 * it. Sit hands its ids over through DataManager, so they must be set before Open.
 */
using Core;
using Core.Practice;
using Core.Questions;
using Core.UI;

namespace Quorvel.Driver;

/// <summary>The steps that start a test directly, and that answer questions which chance has picked.</summary>
public static class ResultSteps
{
    private static PracticeScreenController Practice => ScreenManager.Screens.Practice;

    [Step("sit", "COURSE_ID [module MODULE_ID]")]
    public static void Sit(Journey journey, Arguments arguments)
    {
        var courseId = arguments.Text("a course's id");
        journey.Settle();
        if (journey.Server.Controls.Content.FindCourse(courseId) is null)
            throw new StepFailure($"There is no course {courseId}.");
        DataManager.courseId = courseId;
        if (arguments.Take("module"))
        {
            (DataManager.moduleId, DataManager.testId) = (arguments.Text("a module's id"), 1);
            Practice.Open(PracticeType.ModuleDiagnostic);
            return;
        }

        Practice.Open(PracticeType.CourseDiagnostic);
    }

    [Step("score-card", "")]
    public static void ScoreCard(Journey journey, Arguments arguments)
    {
        // Waits for an answer to show, so that the practice and its results are there to be read.
        journey.Run("expect MC_Answer");
        var results = Practice.practice?.questionResults ?? [];
        var card = new ResultsScreenController(new Node("Score card")) { screenType = ScreenType.Primary };
        ScreenManager.Screens[Layer.Screens].Add(card).Open(Practice.practiceId, results);
    }

    [Step("rematch", "")]
    public static void Rematch(Journey journey, Arguments arguments)
    {
        journey.Run("tap retry");
        // The title may or may not come between the retry and the first question, so this tap is
        // conditional.
        journey.Run("if new_title then tap continue");
        journey.Run("play right");
    }

    /// <summary>Plays multiple choice to the end of the practice, or for one question.</summary>
    [Step("play", "right|wrong [once]")]
    public static void Play(Journey journey, Arguments arguments)
    {
        // "play" alone plays right, as does "play right"; only "wrong" turns it round.
        var right = arguments.Take("right") || !arguments.Take("wrong");
        var count = arguments.Take("once") ? 1 : int.MaxValue;
        journey.Run("expect MC_Answer");
        for (
            var played = 0;
            played < count && ScreenManager.screenManager.currentScreen == Practice;
            played++
        )
        {
            // Kept to tell when the app has moved on to another question.
            var index = Practice.questionIndex;
            var answers =
                (Practice.question as QuestionMultipleChoicesModel)?.answers
                ?? throw new StepFailure("The question is no multiple choice.");
            // Playing right taps each correct answer, playing wrong just the first incorrect one.
            // With answers wrong, correct, correct, that is #2 and #3, or #1; script positions
            // count from 1.
            var picks = answers.Index().Where(answer => answer.Item.isCorrect == right);
            foreach (var (position, _) in right ? picks : picks.Take(1))
                journey.Run($"tap MC_Answer #{position + 1}");
            // One question can need several taps on MainButton. The check of the screen ends the
            // loop after the last question, when no new index may come.
            while (Practice.questionIndex == index && ScreenManager.screenManager.currentScreen == Practice)
            {
                journey.Run("tap MainButton");
                journey.Settle();
            }
        }
    }
}
