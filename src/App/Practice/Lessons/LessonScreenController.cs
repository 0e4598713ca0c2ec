namespace Core.Practice;

/// <summary>
/// The lessons of the topic that <see cref="DataManager.topicId"/> names. It opens as a dialog over the screen
/// that shows the topic, and as a screen of its own after a practice or from a link.
/// </summary>
public sealed partial class LessonScreenController : ScreenController, IScreenAnimableClose
{
    /// <summary>Set by the opener: a topic of one lesson may start it without showing the list.</summary>
    public bool fromTopics { get; set; }

    /// <summary>The screen was reached from the speak tab.</summary>
    public bool fromSpeaks { get; private set; }

    /// <summary>Starts the current lesson without showing the list.</summary>
    public bool forceLessonAccess { get; private set; }

    /// <summary>The lesson that was finished just now, whose tile celebrates.</summary>
    public string? lessonCompleted { get; private set; }

    public Canvas screenCanvas => canvas;

    private static ScreenManager Manager => ScreenManager.screenManager;

    private bool IsDialog => Manager.currentDialog == this;

    public override void Open() => Open(null, null, null);

    /// <summary>A flag that is not given keeps its value.</summary>
    public void Open(bool? fromSpeaks, string? lessonCompleted, bool? forceLessonAccess)
    {
        this.lessonCompleted = lessonCompleted;
        if (Manager.currentScreen == this)
            Restart();
        if (DataManager.topicId is "")
        {
            GoBack();
            return;
        }
        this.fromSpeaks = fromSpeaks ?? this.fromSpeaks;
        var access = (fromTopics, forceLessonAccess ?? this.forceLessonAccess);

        // A dialog leaves the bars with the screen below it, which hides them when it goes.
        var holder = screenType == ScreenType.Secondary ? Manager.currentScreen : null;
        CourseBars.Show(
            holder ?? this,
            this.fromSpeaks ? Chrome.BottomBar.speaksButton : Chrome.BottomBar.learnButton
        );
        base.Open();
        Restart();
        (fromTopics, this.forceLessonAccess) = access;
        if (IsDialog)
            screenAnimator.PlayOpen(screenAnimator.index);
        StartRoutine(SetupScreen());
    }

    public void OpenAs(ScreenType type, bool fromSpeaks)
    {
        this.fromSpeaks = fromSpeaks;
        OpenAs(type);
    }

    public void Reopen(bool? fromSpeaks)
    {
        this.fromSpeaks = fromSpeaks ?? this.fromSpeaks;
        Reopen();
    }

    public override void Close()
    {
        Restart();
        base.Close();
    }

    public void Close(bool hideTabs)
    {
        if (hideTabs)
            CourseBars.Hide(this);
        Close();
    }

    public override void GoBack()
    {
        if (fromSpeaks && !CurrentCourse.IsConversations)
            Screens.Speak.Open();
        else
            Screens.Topics.Open();
    }

    public override bool TakeBackKey()
    {
        if (!IsDialog)
            return false;
        CloseAs(ScreenType.Secondary);
        return true;
    }

    public void OnStartCloseTransition() => CourseBars.Hide(this);

    public void ShareTopic() => StartRoutine(Sharer.Sharer.ShareTopic(this, DataManager.topicId));

    /// <summary>Empties the list, and forgets how the screen was opened.</summary>
    public void Restart()
    {
        StopAllRoutines();
        Tween.KillAll(this);
        fromTopics = forceLessonAccess = false;
        ClearList();
    }

    public bool GoToPracticeDirectly(IReadOnlyList<LessonModel> lessons) =>
        LessonPlan.StartsAtOnce(
            lessons.Count,
            forceLessonAccess,
            fromTopics,
            DataManager.appConfigurations is { AutomaticLessonsAccess: true }
        );

    private IEnumerable<Wait> SetupScreen()
    {
        ResetHeader();
        if (DataManager.topic is null)
            yield return Wait.For(LoadTopic());
        DataManager.Modules = null;
        var color = TileLook.ColorOf(DataManager.topic?.colorTheme);
        if (DataManager.topic is { } topic)
            SetTopicHeader(topic, color);

        LessonModel[] lessons = [];
        yield return Repository.GetLessons(
            this,
            DataManager.topicId,
            reply => lessons = reply ?? [],
            Foreground()
        );
        SetTopicProgress(lessons);
        DataManager.lessonCount = lessons.Length;
        if (GoToPracticeDirectly(lessons))
        {
            var index = Math.Max(0, Array.FindIndex(lessons, lesson => lesson.current));
            LessonPlan.Start(lessons[index], index, fromSpeaks);
            yield break;
        }
        BuildList(lessons, color);
        Screens.Loader.Close(this);
        yield return Wait.For(rectTriggerHandler.SetAutoUpdateInRange());
        rectTriggerHandler.UpdateTriggers();
    }

    /// <summary>A link names only the topic, which may belong to another course than the current one.</summary>
    private IEnumerable<Wait> LoadTopic()
    {
        yield return Repository.GetTopic(
            this,
            DataManager.topicId,
            topic => DataManager.topic = topic,
            Foreground()
        );
        if (DataManager.topic is not { courseId: { Length: > 0 } courseId })
            yield break;
        CurrentCourse.Send(courseId);
        CurrentCourse.Store(courseId);
        CourseBars.ShowCourse();
    }

    /// <summary>
    /// The error dialog would take a dialog's place, and leave nothing to retry. So a dialog whose request fails
    /// opens again as a screen of its own, and asks once more from there.
    /// </summary>
    private RequestSettings Foreground() =>
        IsDialog
            ? RequestSettings
                .Background.SetLoading(true)
                .SetEnqueue(false)
                .SetOnFail(_ => ReopenAsScreen())
                .SetOnGoBack(GoBack)
            : RequestSettings.Foreground;

    private void ReopenAsScreen()
    {
        if (IsOpen)
            Open();
    }
}
