/*
 * Takes a session from an empty screen to its first question. SetupScreen runs as a routine whose
 * requests depend on each other: courses and modules, then the start request that yields a
 * practice id, then the practice itself, which is parsed in the background. Receive sorts the
 * outcome into unreadable, empty or playable, and Begin sets the state that the rest of the
 * session shares, such as the practice, the answer sheet and the start time. Introduce then picks
 * the screen, if any, that leads to SetupFirstQuestion.
 */
namespace Core.Practice;

// From the opening to the first question.
public sealed partial class PracticeScreenController
{
    /// <summary>
    /// In seconds, counted from the moment the practice begins.
    /// </summary>
    private const float MutedHintDelay = 1;

    /// <summary>Nothing can be played after a failed load, so an error dialog's back button leaves.</summary>
    private RequestSettings Loading => RequestSettings.Foreground.SetOnGoBack(GoBackForce);

    private IEnumerable<Wait> SetupScreen()
    {
        layout.HideAll(hard: true);
        // The reply is kept in DataManager, so a later session finds the courses there and skips
        // the request. The modules below work the same way.
        if (DataManager.Courses is null)
            yield return Repository.GetCourses(this, courses => DataManager.Courses = courses, Loading);
        SpeechManager.speech.SetLanguage(DataManager.course?.Language);

        var courseId = SessionCourseId();
        if (DataManager.Modules is null && DataManager.userId != "")
            yield return Repository.GetModules(
                this,
                courseId,
                modules => DataManager.Modules = modules,
                Loading
            );

        // Reads the practice type before Begin can change it to Flight, so a flight is logged as
        // the kind it was opened as.
        if (StartEventOf(PracticeType) is { } startEvent)
            Analytics.LogEvent(startEvent);
        // The callback replaces practiceId, and the request for the practice below reads it, so
        // this one has to finish first. For Cls the old id goes into the request and the new one
        // comes back in its place. With no request, the id already held is used.
        if (RequestStart(courseId, id => practiceId = id) is { } start)
            yield return start;

        var reply = "";
        yield return Repository.GetPractice(this, practiceId, text => reply = text, Loading);
        // Reading a practice takes milliseconds that the frame which builds its first question cannot spare.
        var reading = BackgroundWork.Run(() =>
            PracticeModel.GetFullPracticeFromJson(reply, out var loaded) ? loaded : null
        );
        yield return Wait.For(reading);
        // The wait above has seen the parsing through, so taking its result does not hold up the
        // frame. Malformed text arrives here as null.
        Receive(reply, reading.GetAwaiter().GetResult());
    }

    private string? SessionCourseId()
    {
        // A session from the levels takes its course from the bootcamp and never falls back to the
        // course ids below.
        if (fromLevels)
            return Screens.BootcampLevelSelector.bootcamp?.courseId;
        var configuration = DataManager.appConfigurations;
        if (fromSpeaks && string.IsNullOrEmpty(configuration?.speakCourseId))
            Log.Warning("fromSpeaks is true but speakCourseId is null");
        if (DataManager.courseId != "")
            return DataManager.courseId;
        return fromSpeaks ? configuration?.speakCourseId : configuration?.defaultCourseId;
    }

    /// <summary>
    /// Kinds that are not listed, such as Tester, log no start event.
    /// </summary>
    private static string? StartEventOf(PracticeType type) =>
        type switch
        {
            PracticeType.Normal or PracticeType.DailyLesson => AnalyticsEvents.StartPractice,
            PracticeType.ModuleDiagnostic => AnalyticsEvents.StartModuleTest,
            PracticeType.CourseDiagnostic => AnalyticsEvents.StartCourseDiagnostic,
            PracticeType.InitialDiagnostic => AnalyticsEvents.StartInitialDiagnostic,
            PracticeType.Training => AnalyticsEvents.StartQuickTraining,
            PracticeType.Cls => AnalyticsEvents.StartCls,
            PracticeType.Challenge => AnalyticsEvents.StartChallenge,
            _ => null,
        };

    /// <summary>Asks the server for a new practice. None for the kinds that play the practice they were given.</summary>
    private WaitRequest? RequestStart(string? courseId, Action<string> keep) =>
        PracticeType switch
        {
            PracticeType.Normal or PracticeType.DailyLesson => Repository.PostPracticeId(
                this,
                DataManager.lessonId,
                DataManager.roundId,
                keep,
                Loading
            ),
            PracticeType.Tester => Repository.PostPracticeIdByRound(
                this,
                DataManager.lessonId,
                DataManager.roundId,
                keep,
                Loading
            ),
            PracticeType.ModuleDiagnostic => Repository.PostDiagnosticId(
                this,
                DataManager.moduleId,
                keep,
                Loading
            ),
            PracticeType.CourseDiagnostic => Repository.PostDiagnosticTest(this, courseId, keep, Loading),
            PracticeType.InitialDiagnostic => Repository.PostInitialDiagnostic(this, keep, Loading),
            PracticeType.Training => Repository.PostStartTraining(
                this,
                courseId,
                (int)trainingType,
                keep,
                Loading
            ),
            PracticeType.Challenge => Repository.PostStartTraining(
                this,
                courseId,
                (int)TrainingType.Challenge,
                keep,
                Loading
            ),
            PracticeType.Cls => Repository.GetCLSPracticeId(this, practiceId, keep, Loading),
            _ => null,
        };

    /// <summary>
    /// An empty practice is not always one that was sent empty: questions of unknown types are
    /// dropped while reading, so a reply with two such questions ends up with none and opens the
    /// EmptyPractice screen.
    /// </summary>
    private void Receive(string reply, PracticeModel? loaded)
    {
        if (loaded is null)
        {
            Log.Error($"Error parsing the practice with text response: {reply}");
            ShowUnreadable();
        }
        else if (loaded.questions.Length == 0)
            Screens.EmptyPractice.Open(onBack: GoBackForce);
        else
            Begin(loaded);
    }

    private void ShowUnreadable()
    {
        top.animator.DoShowIfHide();
        unreadable.Shown(true);
        SetButton(RaiseButtonState.Finish, layout.SetButtonToActive, Keys.back);
    }

    private void Begin(PracticeModel loaded)
    {
        (practice, startTime) = (loaded, Host.Current.LocalNow);
        // Made before any question is set up, because recording, skipping and ending all write to
        // or read from this sheet.
        sheet = new AnswerSheet(practiceId, loaded.questionResults);
        TestInstanceType = (TestInstanceType)loaded.type;
        if (loaded.isFlight)
            PracticeType = PracticeType.Flight;
        // The first result exists, since Receive has turned away practices without questions and
        // the two lists are paired. Introduce and the follow-up questions rely on this flag, so it
        // is set before either.
        loaded.isPrepclip = (QuestionModelType)loaded.questionResults[0].type == QuestionModelType.PrepClip;
        if (IsChallenge)
            challengeController.StartChallenge(DataManager.userId);

        if (DataManager.testingMode)
            SetupFirstQuestion();
        else
            Introduce(loaded);
        StartRoutine(TryShowDialogMuted());
    }

    /// <summary>
    /// The first match wins, so a conversation practice that also has a lesson video opens the
    /// indications and not the conversation's own introduction.
    /// </summary>
    private void Introduce(PracticeModel loaded)
    {
        top.animator.DoShowIfHide();
        isPresentation = true;
        if (loaded.isPrepclip)
            LeadingToFirstQuestion(PrepclipsPresentationScreen).Open(practiceId);
        else if (loaded.indications != "" || loaded.lessonVideo is not null)
            LeadingToFirstQuestion(IndicationsScreen).Open(loaded);
        else if (loaded.isConversation)
            IntroduceConversation();
        else
            SetupFirstQuestion();
    }

    private T LeadingToFirstQuestion<T>(T introduction)
        where T : IntroductionScreen
    {
        // The introduction screens are built once and reused when another practice opens on this
        // controller, as a fresh Cls set does. Without the removal, each opening would add one
        // more handler and the first question would be set up several times.
        introduction.onStart.RemoveAll();
        introduction.onStart.Add(SetupFirstQuestion);
        return introduction;
    }

    private void IntroduceConversation()
    {
        // Assigned rather than added, so a handler left from an earlier practice is simply
        // replaced.
        conversationPresentation.OnStart = SetupFirstQuestion;
        conversationPresentation.Open([.. Questions.OfType<QuestionConversationModel>()]);
    }

    /// <summary>Only the first session of a run looks at the mute switch.</summary>
    private static IEnumerable<Wait> TryShowDialogMuted()
    {
        yield return Wait.Seconds(MutedHintDelay);
        if (!DataManager.isShowedDialogAboutMuted)
            MutedHint.ShowIfMuted();
        // Set even when the device was not muted, so muting it later brings up no hint.
        DataManager.isShowedDialogAboutMuted = true;
    }
}
