/*
 * Fills the page with the current conversation's messages and keeps three things in step: the
 * nodes in chatContent, the list chatItems in reverse order, and the time-sorted set that gives
 * the oldest and the youngest message. Older pages grow the list at its end and the page at its
 * top; new messages go to the list's start and the page's foot. In both cases the date separator
 * is decided before the message joins the set, since it compares with the end that was there until
 * then.
 */
namespace Core.Tutoring;

public sealed partial class ChatScreenController
{
    private const int PageSize = 50;
    private const float NearTop = 0.9999f;

    /// <summary>How near its foot, in canvas units, a reader counts as following the conversation.</summary>
    private const float FootTolerance = Space.M;

    /// <summary>The bubbles and separators, newest first. On the page they run the other way.</summary>
    private readonly List<Component> chatItems = [];
    /// <summary>
    /// Compared by time alone, so it holds one message for a given millisecond. It serves to find
    /// the two ends, not to count or list messages.
    /// </summary>
    private readonly SortedSet<ChatMessage> sortedMessages = new(new BaseMessageComparer());
    private IChatQuery<ChatMessage>? previousMessageListQuery;

    public ChatMessage? YoungestMessage => sortedMessages.Max;

    public ChatMessage? OldestMessage => sortedMessages.Min;

    /// <summary>Shows a conversation from its newest page, unless it is the one shown already.</summary>
    public void SetupMessages(IChatChannel channel)
    {
        // The bubbles of the current conversation are kept up to date even while the screen is
        // closed, so there is nothing to rebuild.
        if (IsCurrent(channel))
            return;
        // Has to come before LoadPreviewsMessages, which queries whatever channel is current.
        ChatServiceManager.SetupCurrentChannel(channel);
        chatContent.DestroyChildren();
        chatItems.Clear();
        sortedMessages.Clear();
        previousMessageListQuery = null;
        inputField.Text = "";
        LoadPreviewsMessages();
    }

    public void LoadPreviewsMessages()
    {
        // One query is kept for each conversation, so each call goes a page further back.
        // SetupMessages drops it, and a page that arrives for the old conversation then fails the
        // comparison in OnPage.
        var query = previousMessageListQuery ??= Channel?.QueryMessages(PageSize);
        if (query is { IsLoading: false })
            query.LoadNextPage(new(OnPage, error => Log.Error($"{error.Code}:{error.Message}")));

        void OnPage(IReadOnlyList<ChatMessage> page)
        {
            if (query == previousMessageListQuery && page.Count > 0)
                ShowOlderMessages(page);
        }
    }

    private void OnScrollRectValueChange(float position)
    {
        if (IsOpen && position >= NearTop)
            LoadPreviewsMessages();
    }

    /// <summary>What is in view stays where it is.</summary>
    private void ShowOlderMessages(IReadOnlyList<ChatMessage> page)
    {
        // Brings Range and Offset up to date before they are measured.
        Node.LayoutNow();
        // The distance to the foot is what older messages above do not change. With Range 1000 and
        // Offset 200 it is 800; if the page adds 600, Range is 1600 and Offset becomes 800, which
        // shows the same messages. For a first page it is 0, so the view starts at the foot.
        var fromFoot = Math.Max(0, messageAreaRect.Range - messageAreaRect.Offset);
        foreach (var message in page)
        {
            // Messages are taken newest first. A heading belongs above its day, so it is placed
            // once an older day's message turns up, and names the day just passed: going from 3
            // May to 2 May inserts "3 May" above the former.
            if (chatItems.Count > 0)
                CreateDateSeparatorIfNeeded(OldestMessage, message, usePreviousDate: true, inFront: false);
            CreateMessageItem(message, inFront: false);
        }
        Node.LayoutNow();
        // Ends any scrolling under way, which could otherwise carry the view off the restored
        // place.
        messageAreaRect.Stop();
        messageAreaRect.Offset = messageAreaRect.Range - fromFoot;
    }

    /// <summary>Follows the conversation down only when the reader was at its foot, or wrote the message.</summary>
    private void ShowNewMessage(IChatChannel channel, ChatMessage message)
    {
        if (!IsCurrent(channel))
            return;
        // Measured before the bubble is added, because its height would lengthen Range and make a
        // reader at the foot seem to be above it.
        var follows =
            message.SenderId == DataManager.userId
            || messageAreaRect.Range - messageAreaRect.Offset <= FootTolerance;
        CreateDateSeparatorIfNeeded(YoungestMessage, message, usePreviousDate: false, inFront: true);
        CreateMessageItem(message, inFront: true);
        if (follows)
            messageAreaRect.Normalized = 0;
    }

    private void CreateDateSeparatorIfNeeded(
        ChatMessage? previous,
        ChatMessage current,
        bool usePreviousDate,
        bool inFront
    )
    {
        if (
            previous is not null
            && ChatWording.DayOf(previous.CreatedAt) == ChatWording.DayOf(current.CreatedAt)
        )
            return;
        // Going back in time the heading names the newer day, going forward the day that begins.
        // With no previous message it is the current one's day.
        var named = usePreviousDate ? previous ?? current : current;
        Insert(chatDateSeparator, inFront).Init(ChatWording.LongDate(named.CreatedAt));
    }

    private void CreateMessageItem(ChatMessage message, bool inFront)
    {
        var isOwn = message.SenderId == DataManager.userId;
        if (message is ChatText text)
            Insert(isOwn ? rightChatBubbleTextTemplate : leftChatBubbleTextTemplate, inFront)
                .Init(text.Id, text.Text, text.CreatedAt);
        else if (message is ChatFile file)
            Insert(isOwn ? rightChatBubbleImageTemplate : leftChatBubbleImageTemplate, inFront)
                .Init(file.Id, file.Url, file.CreatedAt, ChatWording.ExtensionOf(file.FileName));
        else
            return;
        // Reached only by kinds that have a bubble, so the ends of the set stay messages that are
        // on the page.
        sortedMessages.Add(message);
    }

    private T Insert<T>(ITemplate<T> template, bool inFront)
        where T : Component
    {
        // A new node stands last, at the foot; an older item is then moved to the front of its
        // siblings, which is the top. That keeps chatItems the exact reverse of the page.
        var item = template.Create(chatContent);
        chatItems.Insert(inFront ? 0 : chatItems.Count, item);
        if (!inFront)
            item.Node.SendToBack();
        return item;
    }

    private void OnMessageDeleted(IChatChannel channel, long messageId)
    {
        var index = chatItems.FindIndex(item => item is ChatBubble bubble && bubble.MessageId == messageId);
        if (!IsCurrent(channel) || index < 0)
            return;
        RemoveItem(index);
        sortedMessages.RemoveWhere(message => message.Id == messageId);

        // A separator follows its day's messages, and goes with the last of them.
        var wasAloneInItsDay =
            chatItems.ElementAtOrDefault(index) is ChatDateSeparator
            && chatItems.ElementAtOrDefault(index - 1) is not ChatBubble;
        if (wasAloneInItsDay)
            RemoveItem(index);
    }

    private void RemoveItem(int index)
    {
        chatItems[index].Node.Destroy();
        chatItems.RemoveAt(index);
    }
}
