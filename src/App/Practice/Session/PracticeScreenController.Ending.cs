namespace Core.Practice;

// The ways out: with results, without them, and into a fresh practice.
public sealed partial class PracticeScreenController
{
    /// <summary>The results have been handed over. The screen lives on while it slides away, and must not do so twice.</summary>
    private bool isOver;

    private bool HasFailedToLoad =>
        practice is null && Host.Current.Service<IRequestPresenter>() is { IsShowingFailure: true };

    public override void GoBack()
    {
        // The exit dialog would replace the error's, and staying would then wait for a retry that nothing offers.
        if (HasFailedToLoad)
            GoBackForce();
        else
            OpenExitModal();
    }

    /// <summary>The session goes on underneath, clock and all. A diagnostic can also be handed in early.</summary>
    public void OpenExitModal()
    {
        AudioManager.instance.PlayPop();
        var title = i18n.Translate(Keys.title_exit_confirm_practice);
        var text = i18n.Translate(Keys.subtitle_exit_confirm_practice);
        var resume = i18n.Translate(Keys.resume_exit_confirm_practice);
        var exit = i18n.Translate(Keys.exit_exit_confirm_practice);
        if (!DataManager.isDiagnostic)
        {
            Screens.TwoOptions.Open(title, text, resume, null, exit, Exit);
            return;
        }
        var finish = i18n.Translate(Keys.finish_exit_confirm_practice);
        Screens.ThreeOptions.Open(
            title,
            text,
            resume,
            null,
            finish,
            FinishEarly,
            exit,
            Exit,
            useYellowInCenter: true
        );
    }

    public void ExitModalResumed()
    {
        if (IsFlight)
            top.timer.ContinueCountdouwn();
    }

    public void Exit() => GoBackForce();

    /// <summary>Leaves without sending any results.</summary>
    public void GoBackForce()
    {
        Log.Info("Open confirmation modal");
        Leave(ExitRoutes.For(PracticeType, DataManager.userId != "", DataManager.isDiagnostic, fromLevels));
        Close();
    }

    /// <summary>Hands the results to the result screens, once any follow-up questions have been asked.</summary>
    public void EndPractice(bool skipRemainingQuestions)
    {
        // The clock may run out while a question is still ending, which must then not bring on the next.
        questionEnd?.Stop();
        flightController.ShowFlyingPet(false);
        if (isOver || StartNextAfterQuestion())
            return;
        isOver = true;
        if (skipRemainingQuestions)
            sheet.StampFrom(questionIndex, startTime);
        questionIndex = 0;
        top.timer.PauseCountdown();
        top.animator.DoHideIfShow();
        RateManager.Instance.IncrementCustomCounter(1);
        ShowResults([.. sheet.Results]);
    }

    public void CLSButtonClick() =>
        Screens.TwoOptions.Open(
            i18n.Translate(Keys.title_cls_confirm),
            i18n.Translate(Keys.subtitle_cls_confirm),
            i18n.Translate(Keys.resume_cls_confirm),
            null,
            i18n.Translate(Keys.accept_cls_confirm),
            StartFreshSet,
            ignoreTouchOutside: true
        );

    /// <summary>Stands in for the question's end, so that the old practice cannot move on or finish meanwhile.</summary>
    private void StartFreshSet()
    {
        questionEnd?.Stop();
        questionEnd = StartRoutine(ApplyCLS());
    }

    /// <summary>Swaps the running practice, which is never finished, for one that the server makes from it.</summary>
    private IEnumerable<Wait> ApplyCLS()
    {
        questionIndex = 0;
        yield return Wait.For(questionController?.EndQuestion() ?? []);
        Open(PracticeType.Cls, TrainingType.General, practiceId);
    }

    private void ShowResults(QuestionResultModel[] results)
    {
        if (IsChallenge)
            Screens.PracticeResult.OpenChallengeResult(
                practiceId,
                results,
                challengeController.userPoints,
                challengeController.cpuPoints
            );
        else if (fromLevels)
            Screens.LevelResult.Open(practiceId, results);
        else
            Screens.PracticeResult.Open(PracticeType, practiceId, results, fromSpeaks);
    }

    private void FinishEarly()
    {
        if (practice is null)
            Exit();
        else
            EndPractice(skipRemainingQuestions: true);
    }

    private static void Leave(ExitRoute route)
    {
        if (route == ExitRoute.SignIn)
            Screens.AppleSignIn.Open();
        else if (route == ExitRoute.Topics)
            Screens.Topics.Reopen();
        else if (route == ExitRoute.LevelSelector)
            Screens.BootcampLevelSelector.Open();
        else if (route == ExitRoute.Lesson)
            Screens.Lessons.Reopen(fromSpeaks: null);
    }
}
