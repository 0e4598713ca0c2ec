namespace Core.Practice;

/// <summary>
/// Where a finished practice ends up. It holds the result that fits the practice and its outcome, and after that
/// the rewards, one at a time.
/// </summary>
public sealed partial class PracticeResultScreen : ScreenController, IScreenAnimableClose
{
    private Action? actionToShare;

    public bool passed { get; private set; }

    /// <summary>The practice that was finished.</summary>
    public string testInstanceId { get; private set; } = "";

    /// <summary>The practice was started from the speak tab.</summary>
    public bool fromSpeaks { get; private set; }

    public ResultScreen? resultScreen { get; private set; }

    /// <summary>The copy that was placed last: the result, or the reward on show.</summary>
    public ScreenController? currentScreen { get; private set; }

    public void Open(
        PracticeType practiceType,
        string practiceId,
        QuestionResultModel[] questionResults,
        bool fromSpeaks
    )
    {
        Analytics.LogEvent(AnalyticsEvents.FinishPractice);
        this.fromSpeaks = fromSpeaks;
        ShowButtons(close: false);
        Open();
        testInstanceId = practiceId;

        switch (practiceType)
        {
            case PracticeType.Normal or PracticeType.DailyLesson or PracticeType.Training:
            case PracticeType.Cls or PracticeType.Flight or PracticeType.Tester:
                StartRoutine(Finish(questionResults));
                break;
            case PracticeType.ModuleDiagnostic:
                OpenTestResult(practiceId, questionResults);
                break;
            case PracticeType.CourseDiagnostic or PracticeType.InitialDiagnostic:
                OpenDiagnosticResult(practiceId, questionResults);
                break;
        }
    }

    public void OpenChallengeResult(
        string practiceId,
        QuestionResultModel[] questionResults,
        int userPoints,
        int cpuPoints
    )
    {
        Analytics.LogEvent(AnalyticsEvents.FinishPractice);
        Open();
        PlaceResult(challengeResult).Open(practiceId, questionResults, userPoints, cpuPoints);
    }

    public void OpenTestResult(string practiceId, QuestionResultModel[] questionResults) =>
        PlaceResult(testResult).Open(practiceId, questionResults);

    public void OpenDiagnosticResult(string practiceId, QuestionResultModel[] questionResults) =>
        PlaceResult(diagnosticResult).Open(practiceId, questionResults);

    public void OpenDailyGoalScreen(PracticeResultsModel results) =>
        PlaceResult(dailyGoalResult).Open(results);

    public void OpenFailScreen(PracticeResultsModel results) => PlaceResult(failResult).Open(results);

    /// <summary>Puts a copy in place of the one on show. The result only shrinks away: it has yet to lead onward.</summary>
    public T InstantiateScreen<T>(ITemplate<T> template)
        where T : ScreenController
    {
        ShowButtons(close: true);
        if (currentScreen.IsAlive() && currentScreen == resultScreen)
            currentScreen.Node.Scale = Vector2.Zero;
        else if (currentScreen.IsAlive())
            currentScreen.Close();

        var copy = template.Create(contanier);
        currentScreen = copy;
        FxController.instance.KeepOffTextOf(copy.Node);
        return copy;
    }

    /// <summary>Without an action there is no share button.</summary>
    public void SetShareButton(Action? action)
    {
        shareButton.Shown(action is not null);
        actionToShare = action;
    }

    public void ShareBtn() => actionToShare?.Invoke();

    public void SetReviewButton() => reviewButton.Shown(true);

    public void GoToReview() => Screens.ReviewPresentation.Open(testInstanceId, passed, fromLesson: true);

    public override void GoBack() => Screens.Practice.GoBackForce();

    public override void Close()
    {
        waiting.Hidden();
        if (currentScreen.IsAlive())
            currentScreen.Close();
        if (resultScreen.IsAlive())
            resultScreen.Close();
        base.Close();
    }

    /// <summary>The celebration belongs to this screen, and must not spill over the next.</summary>
    public void OnStartCloseTransition()
    {
        if (resultScreen.IsAlive())
            resultScreen.Halt();
        FxController.instance.hideAllFx();
    }

    /// <summary>The answers are being counted: until the outcome comes, the screen says that it is busy.</summary>
    private IEnumerable<Wait> Finish(QuestionResultModel[] questionResults)
    {
        waiting.Shown(true);
        return PracticeFinish.Send(
            reply =>
                Repository.PutFinish(
                    this,
                    testInstanceId,
                    questionResults,
                    reply,
                    RequestSettings.Foreground
                ),
            ShowOutcome
        );
    }

    private void ShowOutcome(PracticeResultsModel results)
    {
        waiting.Hidden();
        if (currentScreen.IsAlive())
            currentScreen.SetVisible(false);
        passed = results.passed;
        // Before the result opens, so that a request for a rating of the app is under way when the lesson's own
        // rating looks for one.
        PracticeFinish.ReportScore(results);
        if (passed)
            OpenDailyGoalScreen(results);
        else
            OpenFailScreen(results);
    }

    private T PlaceResult<T>(ITemplate<T> template)
        where T : ResultScreen
    {
        var copy = InstantiateScreen(template);
        resultScreen = copy;
        return copy;
    }

    private void ShowButtons(bool close)
    {
        closeButton.Shown(close);
        shareButton.Hidden();
        reviewButton.Hidden();
    }
}
