/*
 * Hands in a finished round and presents the verdict on a single page. Open resets the page and
 * sends the answers through PracticeFinish, whose reply starts Show. Show stores the results,
 * which the colours, the counting, the stars and the way onward all read, and then runs the
 * animations as routines. Close slides the page out before it really closes.
 */
namespace Core.Practice;

/// <summary>A round's result on one page, with stars and without rewards. It hands in the practice itself.</summary>
public sealed partial class ResultsScreenController : ScreenController
{
    private const int StarCount = 5;
    private const float StarPause = 0.3f;

    /// <summary>How many times over the points would be counted in a second.</summary>
    private const float CountingPace = 10;
    private const Tone successColor = Tone.PrimaryLight;
    private const Tone failedColor = Tone.Red;

    private string testInstanceId = "";
    private PracticeResultsModel results = new();

    private Tone OutcomeColor => results.passed ? successColor : failedColor;

    /// <summary>
    /// Multiplies before dividing, so that whole numbers do not lose the fraction too early: 7
    /// right out of 10 gives 35 / 10, which is 3 stars. No answers at all give none.
    /// </summary>
    public static int GoldStars(PracticeResultsModel results) =>
        results.total > 0 ? StarCount * results.correct / results.total : 0;

    public void Open(string testInstanceId, QuestionResultModel[] questionResults)
    {
        Open();
        this.testInstanceId = testInstanceId;
        // Must come before the finish routine is started, because Restart stops all routines of
        // this screen.
        if (ScreenManager.screenManager.currentScreen == this)
            Restart();
        SetTexts();
        states.PlayAnim(IdleAnimation);
        StartRoutine(
            PracticeFinish.Send(
                reply =>
                    Repository.PutFinish(
                        this,
                        this.testInstanceId,
                        questionResults,
                        reply,
                        RequestSettings.Foreground
                    ),
                reply => StartRoutine(Show(reply))
            )
        );
    }

    public override void Close() => StartRoutine(Leave());

    public void ContinueHandler()
    {
        // After round 2 of 3 this is 3. After the last round it is 1 again, and the next lesson is
        // asked for instead.
        DataManager.roundId = Onward.RoundAfter(results);
        if (results.isLastRound)
            StartRoutine(Onward.ToNextLesson(this));
        else
            Screens.Practice.Open(PracticeType.Normal);
    }

    /// <summary>
    /// Leaves roundId alone, so the same round is played again.
    /// </summary>
    public void TryAgainHandler() => Screens.Practice.Open(PracticeType.Normal);

    public void LessonsHandler() => Screens.Lessons.Open();

    public void Restart()
    {
        StartRoutine(ResetScreen());
        StopAllRoutines();
    }

    public IEnumerable<Wait> ResetScreen()
    {
        RestartStars();
        states.PlayAnim(IdleAnimation);
        yield return Wait.Frame;
    }

    public void RestartStars()
    {
        foreach (var (star, starAnimator) in stars.Zip(starsAnimator))
        {
            star.Tinted(Tone.Disabled);
            starAnimator.PlayAnim(IdleAnimation);
        }
    }

    /// <summary>
    /// Runs at each opening, so the texts follow the current translation and the points start from
    /// 0 again.
    /// </summary>
    private void SetTexts()
    {
        successTitleText.InCapitals(Keys.success_result);
        failedTitleText.InCapitals(Keys.failed_result);
        continueButton.text.InCapitals(Keys.to_continue);
        tryAgainButton.text.InCapitals(Keys.try_again);
        scoreTitle.Text = $"{i18n.Translate(Keys.score)}:";
        pointsText.Capitalized(Keys.points);
        prepPointsText.Text = "0";
    }

    private IEnumerable<Wait> Show(PracticeResultsModel reply)
    {
        // Has to be stored first: OutcomeColor, CountPoints and LightStars read the field and not
        // the reply.
        results = reply;
        scoreText.Saying($"{results.score}").Tinted(OutcomeColor);
        correctText.Saying($"{results.correct}/{results.total}").Tinted(OutcomeColor);
        StartRoutine(CountPoints());
        // The points count up while the verdict fades in, but the stars wait until the fade is
        // over.
        yield return states.PlayAnim(results.passed ? PassedState : FailedState);
        StartRoutine(LightStars());
    }

    private IEnumerable<Wait> CountPoints()
    {
        prepPointsText.Tinted(OutcomeColor);
        for (var sum = 0; sum < results.prepPoints; )
        {
            // At least one point is added per frame, or a small sum would round down to 0 and
            // never finish. With 30 points and a frame of 0.025 s the step is 7.5, cut to 7, so
            // the label runs 7, 14, 21, 28, 35.
            sum += Math.Max(1, (int)(Time.Delta * results.prepPoints * CountingPace));
            prepPointsText.Text = $"{sum}";
            yield return Wait.Frame;
        }
        // Corrects a last step that went past the total, such as 35 for 30 points.
        prepPointsText.Text = $"{results.prepPoints}";
    }

    private IEnumerable<Wait> LightStars()
    {
        // Lights stars from the first one on, one after another. With 0 gold stars nothing
        // happens.
        foreach (var (star, starAnimator) in stars.Zip(starsAnimator).Take(GoldStars(results)))
        {
            star.Tinted(Tone.Gold);
            starAnimator.PlayAnim(GoldStarState);
            yield return Wait.Seconds(StarPause);
        }
    }

    private IEnumerable<Wait> Leave()
    {
        yield return states.PlayAnim(KeyHash_OutRight);
        // Waits for the slide to end, or the reset would pull the page back in view. Restart also
        // stops this routine, but no yield follows, so the step still runs on to base.Close.
        Restart();
        base.Close();
    }
}
