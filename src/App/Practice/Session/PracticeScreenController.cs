namespace Core.Practice;

/// <summary>
/// The one screen on which every practice is played. A caller puts the lesson, round or module in
/// <see cref="DataManager"/> and opens it with the kind of practice.
/// </summary>
public sealed partial class PracticeScreenController : ScreenController
{
    private const string LoadingLabel = "...";

    private const PracticeType Diagnostics =
        PracticeType.ModuleDiagnostic | PracticeType.CourseDiagnostic | PracticeType.InitialDiagnostic;

    private AnswerSheet sheet = AnswerSheet.Empty;

    public PracticeType PracticeType { get; private set; }

    public TestInstanceType TestInstanceType { get; private set; }

    public TrainingType trainingType { get; private set; }

    /// <summary>The practice in play: given to <c>Open</c>, or answered by the start request.</summary>
    public string practiceId { get; private set; } = "";

    /// <summary>None while it is loading. It stays after the session, until the next one opens.</summary>
    public PracticeModel? practice { get; private set; }

    public LessonMode mode { get; private set; }

    public bool IsStudyMode => mode == LessonMode.Study;

    public bool IsTestMode => mode == LessonMode.Test;

    /// <summary>The practice was started from a bootcamp's level selector.</summary>
    public bool fromLevels { get; private set; }

    /// <summary>The practice was started from the speak tab.</summary>
    public bool fromSpeaks { get; private set; }

    /// <summary>A presentation is open in front of the first question.</summary>
    public bool isPresentation { get; private set; }

    private QuestionModel[] Questions => practice?.questions ?? [];

    private bool IsFlight => PracticeType == PracticeType.Flight;

    private bool IsChallenge => PracticeType == PracticeType.Challenge;

    /// <summary>Starts a session, and hands back the routine that loads it.</summary>
    public Routine Open(
        PracticeType type,
        TrainingType trainingType = TrainingType.General,
        string practiceId = "",
        LessonMode mode = LessonMode.Study,
        bool fromLevels = false,
        bool fromSpeaks = false
    )
    {
        ForgetSession();
        (PracticeType, this.trainingType, this.practiceId, this.mode) = (
            type,
            trainingType,
            practiceId,
            mode
        );
        (this.fromLevels, this.fromSpeaks) = (fromLevels, fromSpeaks);
        ShareKind(type);
        DataManager.Modules = null;
        Host.Current.KeepsDisplayAwake = true;

        SetButtonText(LoadingLabel);
        top.animator.Hide();
        top.SetIdle();
        top.SetActionBack(GoBack);
        base.Open();
        return StartRoutine(SetupScreen());
    }

    /// <summary>The same kind of practice again, as if it had been started from the learning path.</summary>
    public override void Reopen() => Open(PracticeType, trainingType, practiceId, mode);

    public override void Close()
    {
        StopPlaying();
        top.animator.DoHideIfShow();
        AudioManager.instance.PauseAudio();
        Host.Current.KeepsDisplayAwake = false;
        base.Close();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        reportController.Init();
    }

    protected override void PrepareForOpen()
    {
        base.PrepareForOpen();
        reportController.Restart();
    }

    private static void ShareKind(PracticeType type)
    {
        DataManager.isDiagnostic = (type & Diagnostics) != 0;
        DataManager.isDiagnosticCourse = type == PracticeType.CourseDiagnostic;
        DataManager.isInitialDiagnostic = type == PracticeType.InitialDiagnostic;
        DataManager.isDiagnosticModule = type == PracticeType.ModuleDiagnostic;
    }

    /// <summary>A session can replace one that is still on screen, so nothing of that one may go on.</summary>
    private void ForgetSession()
    {
        StopAllRoutines();
        Repository.Cancel(this);
        StopPlaying();
        unreadable.Hidden();
        (practice, question, sheet) = (null, null, AnswerSheet.Empty);
        (questionIndex, afterQuestionIndex) = (0, NoAfterQuestion);
        isPresentation = isOver = isTestTimerStarterd = checkingNotAnsweredTestQuestions = false;
    }

    /// <summary>Takes away the question, and all that lies over it or runs beside it.</summary>
    private void StopPlaying()
    {
        layout.SetButtonToInactive();
        layout.CloseExtraButtons();
        ForgetAutoPlay();
        DestroyQuestionScreen();
        conversationPresentation.Close();
        IndicationsScreen.Close();
        PrepclipsPresentationScreen.Close();
        SharedContentScreen.Close();
        reportController.Hide();
        noteController.Discard();
        flightController.ShowFlyingPet(false);
        quickMessage.Hide();
        top.timer.PauseCountdown();
        top.SetExplanationsActive(false);
    }
}
