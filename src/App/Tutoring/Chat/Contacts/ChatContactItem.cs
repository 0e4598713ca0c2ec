/*
 * Lays out one tappable row and fills it from the values its caller passes in. Init sets the
 * texts, picture, online dot and tap action, but leaves the unread badge alone, which has its own
 * methods. Those all go through SetNotifications, which keeps the stored count and the badge in
 * step.
 */
namespace Core.Tutoring;

/// <summary>A conversation's row: the tutor, the last message and how many are unread.</summary>
public sealed class ChatContactItem : Component
{
    private const string Nothing = "-";
    private const float PictureSize = 132;

    private readonly NiceButton button;
    private readonly ContactPortrait portrait;
    private readonly Label contactName;
    private readonly Label lastMessageText;
    private readonly Label lastMessageTimeText;
    private readonly Badge notificationRect;
    /// <summary>
    /// Kept beside the badge so that IncreaseNotifications has a number to add to: 3 unread and 2
    /// more show 5.
    /// </summary>
    private int unseenMessages;

    public ChatContactItem(Node node)
        : base(node) =>
        node.Holds(
            button = Raised(
                ListRow(
                        portrait = new ContactPortrait(new Node("Picture"), PictureSize),
                        Column(
                            Space.XS,
                            Row(
                                Space.S,
                                contactName = Strong().Plain().OneLine().Share(),
                                lastMessageTimeText = Caption()
                            ),
                            Row(
                                Space.S,
                                lastMessageText = Note().Plain().OneLine().Share(),
                                notificationRect = Badge()
                            )
                        )
                    )
                    .Padded(Space.L, Space.M),
                null
            )
        );

    public void Init(
        string? contact,
        string? profileImageUrl,
        string? lastMessage,
        long? createdAt,
        bool isUserOnline,
        Action action
    )
    {
        contactName.Saying(contact);
        // Foreground settings are passed because the portrait otherwise downloads in the
        // background.
        portrait.Load(profileImageUrl, RequestSettings.Foreground);
        SetLastMessage(lastMessage, createdAt);
        SetUserOnline(isUserOnline);
        // Earlier actions go first, so that a second Init replaces the tap action; otherwise one
        // tap would run both.
        button.onClick.RemoveAll();
        button.onClick.Add(action);
    }

    public void SetLastMessage(string? message, long? createdAt)
    {
        // Only null becomes the dash, such as the preview of a message kind that the chat does not
        // show; an empty text stays empty.
        lastMessageText.Text = message ?? Nothing;
        // A time of 0 is still a time and gets written; only null gives the dash.
        lastMessageTimeText.Text = createdAt is { } time ? ChatWording.SentAt(time) : Nothing;
    }

    /// <summary>The whole number, however large, as the conversation's own count.</summary>
    public void SetNotifications(int count) =>
        notificationRect.SetCount(unseenMessages = count, capped: false);

    /// <summary>
    /// Resets the stored count as well as the badge, so the next increase starts from zero.
    /// </summary>
    public void MarkNotificationsAsRead() => SetNotifications(0);

    public void IncreaseNotifications(int count) => SetNotifications(unseenMessages + count);

    public void SetUserOnline(bool isOnline) => portrait.SetOnline(isOnline);
}
