/*
 * Brings progress, lives and the countdown in line with each question as it is laid out.
 * SetupTopBar sends a flight to its own clock and other practices through ShowStanding and
 * RunClock. isTestTimerStarterd carries over from question to question, so a test's countdown
 * starts once, and ForgetSession clears it. OnTimeEnd handles the clock running out.
 */
namespace Core.Practice;

// Progress, the lives counter and the clock.
public sealed partial class PracticeScreenController
{
    private bool isTestTimerStarterd;

    /// <summary>
    /// Both ends count from zero: with ten questions, progress runs from 0 to 9.
    /// </summary>
    private int GetMaxProgress() => IsAfterQuestions ? LastAfterQuestion : Questions.Length - 1;

    private int GetCurrentProgress() => IsAfterQuestions ? afterQuestionIndex : questionIndex;

    private void SetupTopBar()
    {
        top.animator.DoShowIfHide();
        top.SetChallenge(IsChallenge);
        if (IsFlight)
            RunFlightClock();
        else if (practice is not null && question is not null)
        {
            ShowStanding(practice);
            RunClock(question);
        }
        // Set only after RunClock has read it; set earlier, a test's countdown would never start.
        isTestTimerStarterd = true;
    }

    private void ShowStanding(PracticeModel played)
    {
        top.SetProgress(GetCurrentProgress(), GetMaxProgress());
        top.SetLifes(played.remainingLives);
        if (IsStudyMode && !IsChallenge)
            top.SetLifesActive(QuestionType != QuestionModelType.PrepClip);
    }

    private void RunClock(QuestionModel asked)
    {
        // Study mode starts a new countdown for each question. A test starts one on its first
        // question, with a limit worked out from all of them, and later questions continue it.
        var startsTest = IsTestMode && !isTestTimerStarterd;
        var limit = startsTest ? TimeLimit.OfTest(Questions) : TimeLimit.Of(asked);
        if (DataManager.timerOnMode && (IsStudyMode || startsTest))
            top.timer.StartCountdown(
                limit.Seconds,
                IsChallenge ? challengeController.OnTime : null,
                limit.Delay
            );
        else if (DataManager.timerOnMode)
            top.timer.ContinueCountdouwn();
        top.SetTimerActive(limit.Seconds > 0 && DataManager.timerOnMode);
    }

    /// <summary>A flight has one countdown, which rests while an answer is being looked at.</summary>
    private void RunFlightClock()
    {
        // Only question 0 starts the flight; later ones resume the countdown already under way.
        if (questionIndex > 0)
        {
            top.timer.ContinueCountdouwn();
            return;
        }
        Log.Info("Setup flight top bar");
        top.ShowOnlyTimer();
        flightController.StartFlight();
    }

    /// <summary>One question's time-out is judged wrong but not recorded. A whole practice's ends it.</summary>
    private void OnTimeEnd()
    {
        if (!IsOpen)
            return;
        // Outside flights and tests, a question already judged ignores the time-out, so it is not
        // judged twice.
        if (IsFlight || IsTestMode)
            EndPractice(skipRemainingQuestions: false);
        else if (IsAsking && state != QuestionState.PostEvaluating)
            PostEvaluate(Verdict(correct: false), timerEnd: true);
    }
}
