/*
 * Hands in a finished test and fills the score tiles from the reply. Open starts the request
 * through the subclass's SendFinish, and Show then stores the results, fills the shared labels,
 * lets the subclass's Setup add its own wording and opens the screen. Subclasses must place
 * ScoreTiles in their layout for the two labels to be seen.
 */
using static Core.Practice.ResultWords;

namespace Core.Practice;

/// <summary>The base of the results that hand in a test themselves, and show its right answers and its points.</summary>
public abstract class TestScoreScreen(Node node) : ResultScreen(node)
{
    private const float CountUpTime = 1;

    protected string testInstanceId { get; private set; } = "";

    protected Label correctText { get; } = Title();

    protected Label prepPointsText { get; } = Title().Saying("0");

    /// <summary>Nothing shows until the server has answered.</summary>
    public void Open(string practiceId, QuestionResultModel[] questionResults)
    {
        // Set before the routine starts, because SendFinish in the subclasses reads it.
        testInstanceId = practiceId;
        StartRoutine(PracticeFinish.Send(reply => SendFinish(questionResults, reply), Show));
    }

    /// <summary>A failed test has no rewards to show.</summary>
    public void ContinueAction()
    {
        if (practiceResults.passed)
            Continue();
        else
            OnEndAnnouncements();
    }

    protected abstract WaitRequest SendFinish(
        QuestionResultModel[] questionResults,
        Action<PracticeResultsModel?> reply
    );

    protected abstract void Setup(PracticeResultsModel results);

    protected Node ScoreTiles() =>
        Row(
            Space.M,
            StatTile(Icons.Colored.CheckmarkCircle, correctText, Caption(Keys.correct)),
            StatTile(Icons.Colored.Star, prepPointsText, Caption().Capitalized(Keys.points))
        );

    private void Show(PracticeResultsModel results)
    {
        // Stored first, since ContinueAction and the subclasses decide by it where to go.
        practiceResults = results;
        ResultHost.closeButton.Shown(true);
        // The total is the sum of all three counts: 7 right, 2 wrong and 1 skipped read "7 / 10".
        correctText.Text = $"{results.correct} / {results.incorrect + results.correct + results.skipped}";
        // The cast drops fractions while counting: at half the way, 25 points read 12.
        TweenUtilities
            .Do(share => prepPointsText.Text = $"{(int)(results.prepPoints * share)}", CountUpTime)
            .OwnedBy(this);
        Setup(results);
        PracticeFinish.ReportScore(results);
        Open();
    }
}
