/*
 * Open clears what the last visit left and starts Setup, which shows the placeholder, fetches and
 * sorts the messages, then lists them. Each row's trigger is registered with rectTriggerHandler,
 * and when it fires, Reveal plays the row in and reports the message if it was unseen. Restart is
 * the clean-up shared by Open and Close.
 */
namespace Core.Links;

/// <summary>The learner's messages, newest first. The server is told of each as it comes into view.</summary>
public sealed partial class NotificationsScreenController : ScreenController
{
    private const int Unseen = 0;

    private readonly List<NotificationItem> notificationItems = [];
    private NotificationModel[] notifications = [];

    /// <summary>Raised when the rows have been listed.</summary>
    public Signal onLoad { get; } = new();

    /// <summary>
    /// Judged by the states in the last reply, and false for an empty list.
    /// </summary>
    public bool AnyUnSaw => Array.Exists(notifications, IsUnseen);

    public override void Open()
    {
        Chrome.HideBars(this);
        // A fade still running from an earlier visit would overwrite the alpha set next.
        Tween.KillAll(topBar);
        topBar.topCanvas.Alpha = 0;
        base.Open();
        Restart();
        // Must follow Restart, which stops every routine of this screen and would end Setup too.
        StartRoutine(Setup());
    }

    public override void Close()
    {
        Restart();
        base.Close();
    }

    public void Restart()
    {
        // The routine and its request end before the rows go, so that a late reply cannot list
        // messages into a screen being cleared.
        StopAllRoutines();
        Repository.Cancel(this);
        notificationItems.ForEach(item => item.Node.DestroyNow());
        notificationItems.Clear();
        // The triggers belong to rows that were just destroyed, so the handler has to forget them
        // as well.
        rectTriggerHandler.ClearTriggers();
        empty.Hidden();
        waiting.Hidden();
    }

    public void ShowTop() => topBar.Show(i18n.Translate(Keys.notifications));

    public void MarkAllAsRead()
    {
        Log.Info("Marking all as read");
        // Sends one request for each unseen message; those already seen are skipped.
        Array.ForEach(notifications, MarkAsSeen);
        ViewAll_toggle.OnToogle(false);
    }

    public void SetMute(bool value)
    {
        // PushMessagingManager reads the same flag and drops push messages while it is true.
        DataManager.muteNotifications = value;
        Mute_toggle.OnToogle(value);
    }

    /// <summary>The arrow that calls it has played the click.</summary>
    public void Back() => Screens.Profile.Open();

    private static bool IsUnseen(NotificationModel message) => message.state == Unseen;

    /// <summary>Sent without a caller, so that leaving the screen at once does not cut it off.</summary>
    private static void MarkAsSeen(NotificationModel message)
    {
        if (IsUnseen(message))
            Repository.PostSeenNotification(null, message.id, RequestSettings.Background.SetEnqueue(false));
    }

    private static void Reveal(NotificationItem item, NotificationModel message)
    {
        // Switched off first, so that scrolling away and back neither replays the entrance nor
        // reports the message again.
        item.rectTrigger.interactable = false;
        item.Appear(message.imageUrl);
        MarkAsSeen(message);
    }

    private IEnumerable<Wait> Setup()
    {
        buttonsTop.Hidden();
        waiting.Shown(true);
        ViewAll_toggle.text.Text = Writing.Lower(i18n.Translate(Keys.mark_all_as_read));
        Mute_toggle.text.Text = Writing.Lower(i18n.Translate(Keys.mute));
        // A null reply becomes an empty array, which later brings up the empty state. The sort
        // matters beyond looks, since the day headings compare neighbours.
        yield return Repository.GetNotifications(
            this,
            DataManager.userId,
            reply => notifications = [.. (reply ?? []).OrderByDescending(message => message.createdDate)],
            RequestSettings.Foreground
        );
        waiting.Hidden();
        ShowTop();
        buttonsTop.Shown(true);
        Mute_toggle.OnToogle(DataManager.muteNotifications);
        ViewAll_toggle.OnToogle(AnyUnSaw);
        ListMessages();
        onLoad.Raise();
    }

    private void ListMessages()
    {
        // Before any row is watched: a list that is still scrolled would show the wrong ones.
        scrollRect.ScrollToStart();
        // A row gets a heading when its day differs from that of the row before: days A, A, B give
        // true, false, true. The test for index 0 comes first, so the array is never read at -1.
        foreach (var (index, message) in notifications.Index())
            AddRow(message, showDate: index == 0 || message.date != notifications[index - 1].date);
        empty.Shown(notifications.Length == 0);
        rectTriggerHandler.UpdateTriggers();
    }

    private void AddRow(NotificationModel message, bool showDate)
    {
        var item = notificationItemTemplate.Create(content);
        item.Init(message.title, message.body, message.date, showDate, onClick: null, value: 1);
        notificationItems.Add(item);
        // The listener is added before the trigger is registered, so that no entry can be missed
        // between the two.
        item.rectTrigger.onRectTriggerEnter.Add(() => Reveal(item, message));
        rectTriggerHandler.Register(item.rectTrigger);
    }
}
