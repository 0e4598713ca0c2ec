/*
 * Loads the learner's sessions and lists those in one state under a calendar that marks the days
 * of them all. Open hides the content and starts Setup, which waits for the reply, picks the
 * state, fills the calendar and the filter, and fades the content in. The filter's handler
 * rebuilds the cards from the sessions kept here, without a new request. While open, the screen
 * listens to the review form's Posted and reloads. CheckUnconfirmedSessions works apart from this
 * and only raises a reminder.
 */
namespace Core.Tutoring;

/// <summary>The learner's tutoring sessions: a calendar that marks their days, over a list of those in one state.</summary>
public sealed partial class CalendarScreenController : ScreenController
{
    private const float FadeTime = 1;

    /// <summary>The filter's entries. The position of each is its number.</summary>
    private static readonly TutoringSessionStatus[] options = Enum.GetValues<TutoringSessionStatus>();

    private TutoringSessionModel[] sessions = [];
    /// <summary>
    /// Outlives closing, so the next opening can return to it. Until a state is chosen it is
    /// Booked, the value 0.
    /// </summary>
    private TutoringSessionStatus lastStatus;

    public override void Open() => Open(null, null);

    /// <summary>Without a state, it opens on the sessions to confirm if there are any, else on the state chosen last.</summary>
    /// <param name="status">The state to list.</param>
    /// <param name="onLoad">Runs once the sessions are shown.</param>
    public void Open(TutoringSessionStatus? status, Action? onLoad)
    {
        Chrome.HideBars(this);
        ResetSessions();
        // A fade still running from an earlier opening would raise the opacity again after it is
        // set to 0.
        Tween.KillAll(canvasG);
        canvasG.Alpha = topBar.topCanvas.Alpha = 0;
        monthCalendar.SetTexts();
        base.Open();
        // Removed before it is added, so opening again without closing, as Reload does, leaves one
        // subscription and not two.
        Screens.ReviewMaker.Posted.Remove(Reload);
        Screens.ReviewMaker.Posted.Add(Reload);
        StartRoutine(Setup(status, onLoad));
    }

    public override void Close()
    {
        ResetSessions();
        Screens.ReviewMaker.Posted.Remove(Reload);
        // At the end of a transition the bar is the next screen's: on the claim form it would cover the button.
        if (ScreenManager.screenManager.currentScreen == this)
            Chrome.BottomBar.Show(this);
        base.Close();
    }

    public void Back()
    {
        Close();
        GoBack();
    }

    public void SessionDropdownOnValueChangedHandler(int index)
    {
        ResetSessions();
        // Must be set before the sessions are filtered below, and is what Reload opens on.
        lastStatus = options[index];
        var name = lastStatus.Name();
        sessionsDropdown.label.Text = name.ToUpperInvariant();

        var listed = Array.FindAll(sessions, session => session.status == lastStatus);
        foreach (var session in listed)
        {
            var card = sessionItem.Create(sessionsContent);
            // The day is read from the card on the tap, after Init has set it in local time.
            card.Init(session, () => monthCalendar.CenterDay(card.date));
        }
        if (listed.Length == 0)
            emptyItemTemplate
                .Create(sessionsContent)
                .Init(i18n.Translate(Keys.empty_calendar_event, name.ToLowerInvariant()));
        list.ScrollToStart();
    }

    public void GoToFindTutors() => GoToTutors(onlyMine: false);

    public void GoToMyTutors() => GoToTutors(onlyMine: true);

    /// <summary>
    /// Asks only for finished sessions, in the background, and only if the tutors feature is on;
    /// RemindOf handles the reply.
    /// </summary>
    public void CheckUnconfirmedSessions()
    {
        if (DataManager.appConfigurations.HasFeature(SpecialFeaturesKeys.Tutors))
            Repository.GetStudentSessions(
                this,
                DataManager.userId,
                TutoringSessionStatus.Finished,
                RemindOf,
                RequestSettings.Background
            );
    }

    private IEnumerable<Wait> Setup(TutoringSessionStatus? status, Action? onLoad)
    {
        // A null reply becomes an empty array, so the steps below need no null check.
        yield return Repository.GetStudentSessions(
            this,
            DataManager.userId,
            reply => sessions = reply ?? [],
            RequestSettings.Foreground
        );
        var hasUnconfirmed = sessions.Any(session => session.status == TutoringSessionStatus.Finished);
        // The caller's state wins, then Finished if any session has it, then the last one. With
        // one finished session, a plain opening lists Finished even if Booked was chosen last.
        status ??= hasUnconfirmed ? TutoringSessionStatus.Finished : lastStatus;

        monthCalendar.ShowMarkedDays(sessions.Select(session => session.startDate.ToLocal()));
        sessionsDropdown.ClearOptions();
        sessionsDropdown.AddOptions(options.Select(option => option.Name().Capitalize()));
        // The cast works because the states run from 0 to 5 without gaps, so each value equals its
        // position in options. A gap in the enum would select the wrong entry.
        sessionsDropdown.SetIndex((int)status);
        topBar.Show(i18n.Translate(Keys.calendar));
        canvasG.FadeTo(1, FadeTime);
        onLoad?.Invoke();
    }

    /// <summary>
    /// Names the state, so that a posted review does not move the learner to the sessions to
    /// confirm.
    /// </summary>
    private void Reload() => Open(lastStatus, null);

    private void ResetSessions() => sessionsContent.DestroyChildren();

    private void GoToTutors(bool onlyMine)
    {
        // Set before the tab's click is raised, so the filter is in place when its handlers run.
        Screens.TutorsScreen.filter.onlyMyTutors = onlyMine;
        Close();
        Chrome.BottomBar.tutorsButton.button.Clicked.Raise();
    }

    private static void RemindOf(TutoringSessionModel[]? unconfirmed)
    {
        // Stops on null as well as on an empty array, so no reminder is sent without a session to
        // confirm.
        if (unconfirmed is not { Length: > 0 })
            return;
        NotificationManager.Instance.Notify(
            new Notification(
                title: i18n.Translate(Keys.unconfirmed_sessions_title),
                body: i18n.Translate(Keys.unconfirmed_sessions_body),
                data: Json.Write(new Link { deeplink = $"{DataManager.headerDeepLink}confirm" })
            )
        );
    }
}
