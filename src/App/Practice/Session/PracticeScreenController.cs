namespace Core.Practice;

/// <summary>
/// The one screen on which every practice is played. A caller puts the lesson, round or module in
/// <see cref="DataManager"/> and opens it with the kind of practice.
/// </summary>
public sealed partial class PracticeScreenController(Node node) : ScreenController(node)
{
    private const PracticeType Diagnostics =
        PracticeType.ModuleDiagnostic | PracticeType.CourseDiagnostic | PracticeType.InitialDiagnostic;

    public PracticeType PracticeType { get; private set; }

    public TrainingType trainingType { get; private set; }

    /// <summary>The practice in play: given to <c>Open</c>, or answered by the start request.</summary>
    public string practiceId { get; private set; } = "";

    public LessonMode mode { get; private set; }

    /// <summary>The practice was started from a bootcamp's level selector.</summary>
    public bool fromLevels { get; private set; }

    /// <summary>The practice was started from the speak tab.</summary>
    public bool fromSpeaks { get; private set; }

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
        (PracticeType, this.trainingType, this.practiceId, this.mode) = (
            type,
            trainingType,
            practiceId,
            mode
        );
        (this.fromLevels, this.fromSpeaks) = (fromLevels, fromSpeaks);
        DataManager.isDiagnostic = (type & Diagnostics) != 0;
        base.Open();
        return StartRoutine(SetupScreen());
    }

    /// <summary>The same kind of practice again, as if it had been started from the learning path.</summary>
    public override void Reopen() => Open(PracticeType, trainingType, practiceId, mode);

    private IEnumerable<Wait> SetupScreen()
    {
        if (DataManager.Courses is null)
            yield return Repository.GetCourses(
                this,
                courses => DataManager.Courses = courses,
                RequestSettings.Foreground
            );
    }
}
