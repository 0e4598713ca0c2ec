/*
 * Shows one conversation, with its contact's name and status, and keeps both current through a
 * polling routine and the events of the chat service. The conversation itself is held by
 * ChatServiceManager, so it stays current after Close, and messages for it still get their
 * bubbles. Callbacks may concern any conversation or come late, so they pass through IsCurrent,
 * and the header changes only while the screen is open.
 */
namespace Core.Tutoring;

/// <summary>One conversation with a tutor. Closed, it goes on collecting that conversation's messages.</summary>
public sealed partial class ChatScreenController : ScreenController
{
    private const float SecondsBetweenStatusChecks = 3.5f;

    private Routine? connectionListenerCoroutine;

    private static IChatChannel? Channel => ChatServiceManager.CurrentChannel;

    /// <summary>Opens a conversation, and counts it as read however it was reached.</summary>
    public void Open(IChatChannel channel)
    {
        // The count is taken off the total before the channel is marked as read, as it may be gone
        // afterwards.
        ChatServiceManager.TotalOfNotifications -= channel.UnreadCount;
        channel.MarkAsRead();
        // Must come before SetupContactInfo, because ShowContact does nothing while the screen is
        // closed.
        Open();
        Chrome.HideBars(this);
        SetupContactInfo(channel);
        SetupMessages(channel);
        ChatServiceManager.Listen(Node, FillChannelHandler);
        // Opening a second conversation without a Close between them would otherwise leave two
        // routines polling.
        connectionListenerCoroutine?.Stop();
        connectionListenerCoroutine = StartRoutine(ListenConnectionStatus());
    }

    /// <summary>
    /// Clears the contact but keeps the messages: Open fills in the header each time, while
    /// SetupMessages skips a conversation that is still current.
    /// </summary>
    public override void Close()
    {
        inputField.inputField.Blur();
        LowerMessages();
        portrait.Load(null);
        contactText.Text = "";
        base.Close();
    }

    public void SetupContactInfo(IChatChannel channel)
    {
        portrait.Load(channel.ContactOf(DataManager.userId)?.PictureUrl);
        ShowContact(channel);
    }

    public void SetConnectionStatus(ChatUser member)
    {
        portrait.SetOnline(member.IsOnline);
        if (member.IsOnline)
            contactLastSeenText.Saying(i18n.Translate(Keys.online).Capitalize()).Tinted(Tone.PrimaryText);
        else
            contactLastSeenText.Saying(ChatWording.LastSeen(member.LastSeenAt)).Tinted(Tone.SecondText);
    }

    /// <summary>
    /// Compares addresses, so two objects for the same conversation count as one. With no current
    /// channel, a channel that has an address does not match.
    /// </summary>
    private static bool IsCurrent(IChatChannel channel) => channel.Url == Channel?.Url;

    private void ShowContact(IChatChannel channel)
    {
        if (!IsOpen || channel.ContactOf(DataManager.userId) is not { } contact)
            return;
        contactText.Text = contact.Nickname;
        SetConnectionStatus(contact);
        // Comes after SetConnectionStatus, whose line it replaces while the contact types. The
        // next change without typing puts the status back.
        if (channel.TypingMembers.Any(member => member.Id != ChatServiceManager.CurrentUser?.Id))
            contactLastSeenText
                .Saying($"{i18n.Translate(Keys.typing).Capitalize()}...")
                .Tinted(Tone.SecondText);
    }

    private void OnContactChanged(IChatChannel channel)
    {
        if (IsCurrent(channel))
            ShowContact(channel);
    }

    private IEnumerable<Wait> ListenConnectionStatus()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenStatusChecks);
            // Reads the current channel anew each time, so the routine follows a change of
            // conversation and does nothing when there is none.
            Channel?.Refresh(new(OnContactChanged));
        }
    }

    private void FillChannelHandler(ChatChannelHandler handler)
    {
        handler.MessageReceived.Bind(OnMessageReceived);
        handler.MessageDeleted.Bind(OnMessageDeleted);
        handler.TypingChanged.Bind(OnContactChanged);
    }

    private void OnMessageReceived(IChatChannel channel, ChatMessage message)
    {
        // A message that comes into view at once is read. The decrement takes back the one that
        // ShowUnreadOn's handler adds to the total for a received message; with the screen closed
        // it stays counted until Open.
        if (IsOpen && IsCurrent(channel))
        {
            channel.MarkAsRead();
            ChatServiceManager.TotalOfNotifications--;
        }
        ShowNewMessage(channel, message);
    }
}
