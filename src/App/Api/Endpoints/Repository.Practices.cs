/*
 * Starts a practice, fetches its questions and hands in the results. The start methods post and
 * deliver an identifier as text; the caller passes it to GetPractice and later to one of the
 * finish methods, which deliver a PracticeResultsModel. GetPractice is also where the cached
 * replies that a practice can change are dropped; the finish methods drop none themselves. The
 * learner is Me in most start addresses, while the finish addresses rely on the practice's
 * identifier.
 */
namespace Core.Networking;

// A practice from start to finish. Every start answers with the new practice's identifier.
public static partial class Repository
{
    /// <summary>
    /// The round is sent twice, in the query and in the body: round 2 gives ?round=2 and a roundId
    /// of 2. Change both together.
    /// </summary>
    public static WaitRequest PostPracticeId(
        Component? caller,
        string? lessonId,
        int roundId,
        Action<string> setter,
        RequestSettings settings
    ) =>
        Post(
            caller,
            $"lessons/{lessonId}/start/{Me}?round={roundId}",
            new { roundId },
            Text(setter),
            settings
        );

    /// <summary>
    /// Here the round is a segment of the path, and the body is an empty object.
    /// </summary>
    public static WaitRequest PostPracticeIdByRound(
        Component? caller,
        string? lessonId,
        int roundId,
        Action<string> setter,
        RequestSettings settings
    ) => Post(caller, $"lessons/{lessonId}/start/{Me}/round/{roundId}", new { }, Text(setter), settings);

    /// <summary>
    /// Starts a training. <paramref name="trainingType"/> is a <see cref="TrainingType"/> number.
    /// </summary>
    public static WaitRequest PostStartTraining(
        Component? caller,
        string? courseId,
        int trainingType,
        Action<string> setter,
        RequestSettings settings
    ) => Post(caller, $"trainings/{Me}/start/{courseId}?type={trainingType}", NoBody, Text(setter), settings);

    public static WaitRequest PostDiagnosticId(
        Component? caller,
        string? moduleId,
        Action<string> setter,
        RequestSettings settings
    ) => Post(caller, $"modules/{moduleId}/diagnostic/{Me}", NoBody, Text(setter), settings);

    /// <summary>
    /// Ends with the learner, where PostInitialDiagnostic stops after "diagnostic/" and takes its
    /// course from the app configuration.
    /// </summary>
    public static WaitRequest PostDiagnosticTest(
        Component? caller,
        string? courseId,
        Action<string> setter,
        RequestSettings settings
    ) => Post(caller, $"courses/{courseId}/diagnostic/{Me}", NoBody, Text(setter), settings);

    /// <summary>Starts the default course's diagnostic for someone who has no account yet.</summary>
    public static WaitRequest PostInitialDiagnostic(
        Component? caller,
        Action<string> setter,
        RequestSettings settings
    ) =>
        Post(
            caller,
            $"courses/{DataManager.appConfigurations?.defaultCourseId}/diagnostic/",
            NoBody,
            Text(setter),
            settings
        );

    /// <summary>
    /// Posts, despite its name. The current practice's identifier goes into the address, and the
    /// setter receives another as text.
    /// </summary>
    public static WaitRequest GetCLSPracticeId(
        Component? caller,
        string? currentPracticeId,
        Action<string> setter,
        RequestSettings settings
    ) => Post(caller, $"practices/{currentPracticeId}/cls", NoBody, Text(setter), settings);

    /// <summary>
    /// Fetches a practice as the text that <see cref="PracticeModel.GetFullPracticeFromJson"/> reads.
    /// </summary>
    public static WaitRequest GetPractice(
        Component? caller,
        string? practiceId,
        Action<string> setter,
        RequestSettings settings
    )
    {
        // Reads DataManager.topicId and DataManager.courseId to pick the lessons, topic and
        // modules to drop, so both must already be those of this practice. Running it again costs
        // only fresh fetches.
        PracticeInvalidations();
        return Get(caller, $"practices/{practiceId}?includeQuestions=true", Text(setter), settings);
    }

    /// <summary>
    /// InvalidatePracticeReview spells the same address, so starting a practice through GetPractice
    /// drops this list too.
    /// </summary>
    public static WaitRequest GetPracticesReview(
        Component? caller,
        Action<PracticeReviewModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"practices/{Me}/review", setter, settings.usingCache);

    /// <summary>
    /// The results are sent as a bare array, not wrapped in an object. The setter gets the server's
    /// evaluation, which may be null.
    /// </summary>
    public static WaitRequest PutFinish(
        Component? caller,
        string? practiceId,
        QuestionResultModel[] questionResults,
        Action<PracticeResultsModel?> setter,
        RequestSettings settings
    ) => Put(caller, $"practices/{practiceId}/finish", questionResults, setter, settings);

    /// <summary>
    /// Differs from PutFinish only in its address, which also names the module.
    /// </summary>
    public static WaitRequest PutFinishDiagnosticModule(
        Component? caller,
        string? practiceId,
        string? moduleId,
        QuestionResultModel[] questionResults,
        Action<PracticeResultsModel?> setter,
        RequestSettings settings
    ) => Put(caller, $"practices/{practiceId}/finish/{moduleId}/module", questionResults, setter, settings);

    /// <summary>
    /// The flag appears only when set: true adds ?ignorePlacement=true, and false adds nothing
    /// instead of "false". The address goes through At so that WithFlag can extend it.
    /// </summary>
    public static WaitRequest PutFinishDiagnosticCourse(
        Component? caller,
        string? practiceId,
        string? courseId,
        QuestionResultModel[] questionResults,
        Action<PracticeResultsModel?> setter,
        RequestSettings settings,
        bool ignorePlacement = false
    ) =>
        Put(
            caller,
            At($"practices/{practiceId}/finish/{courseId}/course")
                .WithFlag("ignorePlacement", ignorePlacement),
            questionResults,
            setter,
            settings
        );
}
