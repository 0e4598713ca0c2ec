/*
 * Keeps one row for each conversation, found by the channel's name, and brings it up to date from
 * two sides: messages as they arrive, and a routine for each row that polls whether the tutor is
 * online. The routines run only while the screen is open, whereas the rows outlive a Close.
 * RefreshRows therefore catches them up and starts the polling again at the next Open.
 */
namespace Core.Tutoring;

public sealed partial class ChatListScreenController
{
    private const float SecondsBetweenStatusChecks = 5;

    /// <summary>By the channel's name.</summary>
    private readonly Dictionary<string, (ChatContactItem Row, IChatChannel Channel)> chatContactItems = [];
    private readonly List<Routine> listeners = [];

    /// <summary>Adds a conversation's row, unless it has one.</summary>
    public void CreateChatContact(IChatChannel channel)
    {
        // Pages, arriving messages and the current conversation can all bring the same channel, so
        // a second call for it has to do nothing.
        if (chatContactItems.ContainsKey(channel.Name))
            return;
        var (tutor, last) = (TutorOf(channel), channel.LastMessage);
        var row = chatContactItemTemplate.Create(contactsContent);
        row.Init(
            tutor?.Nickname,
            tutor?.PictureUrl,
            ChatWording.CreateLastMessageString(last, tutor),
            last?.CreatedAt,
            tutor is { IsOnline: true },
            () => Screens.ChatScreen.Open(channel)
        );
        row.SetNotifications(channel.UnreadCount);
        chatContactItems[channel.Name] = (row, channel);
        emptyItem.Hidden();
        // A row made while the screen is closed gets its routine later, from RefreshRows.
        if (IsOpen)
            listeners.Add(StartRoutine(ListenConnectionStatuses(channel, row)));
    }

    private static ChatUser? TutorOf(IChatChannel channel) =>
        channel.ContactOf(ChatServiceManager.CurrentUser?.Id);

    /// <summary>
    /// Has no end of its own: it runs until StopListeners stops it. The wait comes first because
    /// the row has just been given its status by the caller.
    /// </summary>
    private static IEnumerable<Wait> ListenConnectionStatuses(IChatChannel channel, ChatContactItem row)
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenStatusChecks);
            channel.Refresh(new(fresh => row.SetUserOnline(TutorOf(fresh) is { IsOnline: true })));
        }
    }

    private static void ShowLastMessage(ChatContactItem row, IChatChannel channel, ChatMessage? message)
    {
        var tutor = TutorOf(channel);
        row.SetLastMessage(ChatWording.CreateLastMessageString(message, tutor), message?.CreatedAt);
        row.SetUserOnline(tutor is { IsOnline: true });
    }

    private void RefreshRows()
    {
        // Without this, a row whose routine is still running would be polled twice.
        StopListeners();
        foreach (var (row, channel) in chatContactItems.Values)
        {
            row.SetNotifications(channel.UnreadCount);
            ShowLastMessage(row, channel, channel.LastMessage);
            listeners.Add(StartRoutine(ListenConnectionStatuses(channel, row)));
        }
    }

    private void OnMessageReceived(IChatChannel channel, ChatMessage message)
    {
        if (!channel.IsGroup)
            return;
        if (!chatContactItems.TryGetValue(channel.Name, out var listed))
        {
            // The new row takes its last message and unread count from the channel itself, so
            // neither is set again here.
            CreateChatContact(channel);
            return;
        }
        ShowLastMessage(listed.Row, channel, message);
        listed.Row.IncreaseNotifications(1);
    }

    /// <summary>
    /// Hides rows without removing them, so a later filter can bring them back without loading
    /// anything.
    /// </summary>
    private void ShowOnly(Predicate<string> channelName)
    {
        foreach (var (name, (row, _)) in chatContactItems)
            row.Shown(channelName(name));
    }

    private void StopListeners()
    {
        listeners.ForEach(listener => listener.Stop());
        listeners.Clear();
    }
}
