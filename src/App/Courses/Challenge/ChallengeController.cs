/*
 * Keeps the scores of the learner and a simulated opponent, and passes each change to the top bar.
 * StartChallenge zeroes the state, and StartChallengeRound then draws the opponent's moment and
 * clears both answered flags. After that, OnTime and OnUserAnswer drive the round. Either can set
 * off the opponent, and cpuAnswered holds it to one answer a round.
 */
using TextColor = Core.Courses.ChallengeTopBar.TextColor;

namespace Core.Courses;

/// <summary>
/// The opponent of a challenge, and both scores. It answers each question once: at a moment of the countdown that
/// chance picks, or as soon as the learner does.
/// </summary>
public sealed class ChallengeController(Node node, ChallengeTopBar topBar) : Component(node)
{
    private const float LatestResponse = 0.5f;
    private const float EarliestResponseShare = 0.5f;

    private bool userAnswered;
    private bool userCorrect;
    private bool cpuAnswered;
    private bool cpuCorrect;
    private int currentQuestionPoints;

    /// <summary>The seconds that the countdown has left when the opponent answers.</summary>
    private float responseTime;

    public int userPoints { get; set; }

    public int cpuPoints { get; set; }

    /// <summary>
    /// Draws a number from 0 up to 1 and compares it with the chance of being right, so Medium is
    /// right about 7 times in 10. An unknown difficulty compares with negative infinity and is
    /// always wrong.
    /// </summary>
    public static bool GetCpuAnswer(ChallengeDificult difficulty) =>
        Host.Current.Random.NextSingle()
        <= difficulty switch
        {
            ChallengeDificult.Easy => 0.5f,
            ChallengeDificult.Medium => 0.7f,
            ChallengeDificult.Hard => 0.9f,
            _ => float.NegativeInfinity,
        };

    public void StartChallenge(string userId)
    {
        Reset();
        topBar.Setup(userId);
    }

    public void StartChallengeRound(int questionPoints, int questionTime)
    {
        // A question of 20 seconds gives a moment between 0.5 and 10 seconds before the end, so
        // the opponent does not answer by itself in the first half.
        responseTime = Host.Current.Random.Between(LatestResponse, questionTime * EarliestResponseShare);
        currentQuestionPoints = questionPoints;
        // The correct flags keep their old values, which ColorFor ignores until the side has
        // answered again.
        cpuAnswered = userAnswered = false;
        ShowAnswers();
    }

    public void OnTime(float remaining)
    {
        if (remaining <= responseTime)
            LetCpuAnswer();
    }

    public void OnUserAnswer(bool correct)
    {
        (userAnswered, userCorrect) = (true, correct);
        if (correct)
        {
            // The bar adds the points to the score that it is given, so it must get the old one;
            // after the sum below it would count them twice.
            topBar.AddPoints(toUser: true, userPoints, currentQuestionPoints);
            userPoints += currentQuestionPoints;
        }
        LetCpuAnswer();
        // Needed when the opponent answered earlier: CpuAnswer does not run then, and nothing else
        // would paint the learner's answer.
        ShowAnswers();
    }

    public void CpuAnswer(bool correct)
    {
        if (cpuAnswered)
            return;
        (cpuAnswered, cpuCorrect) = (true, correct);
        if (correct)
        {
            topBar.AddPoints(toUser: false, cpuPoints, currentQuestionPoints);
            cpuPoints += currentQuestionPoints;
        }
        ShowAnswers();
    }

    public void Reset()
    {
        userAnswered = userCorrect = cpuAnswered = false;
        currentQuestionPoints = cpuPoints = userPoints = 0;
    }

    private static TextColor ColorFor(bool answered, bool correct) =>
        !answered ? TextColor.None
        : correct ? TextColor.Correct
        : TextColor.Incorrect;

    private void LetCpuAnswer()
    {
        if (!cpuAnswered)
            CpuAnswer(GetCpuAnswer(ChallengeDificult.Medium));
    }

    private void ShowAnswers() =>
        topBar.SetTextColor(ColorFor(userAnswered, userCorrect), ColorFor(cpuAnswered, cpuCorrect));
}
