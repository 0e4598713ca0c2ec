/*
 * Builds the fixed frame of the inbox: a title bar, a row with two pills, and a scrolling body
 * that holds the rows, the empty state and the loading placeholder. The last two start hidden, and
 * the rest of the class shows them as the fetch proceeds and creates rows from the template under
 * content.
 */
namespace Core.Links;

public sealed partial class NotificationsScreenController
{
    private readonly ITemplate<NotificationItem> notificationItemTemplate = Template(
        row => new NotificationItem(row)
    );
    private readonly SimpleTopBar topBar;
    private readonly Node buttonsTop;
    private readonly ToogleNotificationHelper ViewAll_toggle;
    private readonly ToogleNotificationHelper Mute_toggle;
    private readonly ScrollView scrollRect;
    private readonly Node content;
    private readonly EmptyItem empty;
    private readonly Node waiting;
    private readonly RectTriggerHandler rectTriggerHandler;

    public NotificationsScreenController(Node node)
        : base(node)
    {
        ViewAll_toggle = new ToogleNotificationHelper(Icons.MailUnread, Icons.MailRead, MarkAllAsRead);
        // The first icon is for the on state, so AlertOff shows while muted. The click reads the
        // stored flag afresh and passes its opposite: true leads to SetMute(false).
        Mute_toggle = new ToogleNotificationHelper(
            Icons.AlertOff,
            Icons.Alert,
            () => SetMute(!DataManager.muteNotifications)
        );
        node.Add(
            Page(
                topBar = FadingTitleBar(Back),
                buttonsTop = Row(Space.M, ViewAll_toggle.Grow(), Mute_toggle)
                    .Padded(new Insets(Space.Gutter, 0, Space.Gutter, Space.S)),
                scrollRect = PageBody(
                    content = Column(Space.M),
                    empty = EmptyState(Mascot.Mail, Keys.notifications_empty).Hidden(),
                    waiting = LoadingRows().Hidden()
                )
            )
        );
        // Comes last because scrollRect gets its value only while the page above is built.
        rectTriggerHandler = RowWatcher(scrollRect);
    }
}
