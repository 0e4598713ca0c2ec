/*
 * Keeps users, conversations and handlers in memory and answers through callbacks posted to the
 * current Stage. Requests hand their work to Answer, which runs it later, or fails it while IsDown
 * is set. Connect sets currentId and Disconnect clears it, and that id decides whose conversations
 * are listed and counted. Conversations call back into this class for message ids, for answers and
 * for Tell, which raises an event on the registered handlers. Both members of a conversation must
 * be in Users before its members are read.
 */
using Core.Tutoring;

namespace Quorvel.Driver;

/// <summary>A chat service in memory. It answers a frame later, as one across a network would.</summary>
public sealed class MemoryChat : IChatClient
{
    private const int ConversationsPerPage = 20;

    private readonly Dictionary<string, ChatChannelHandler> handlers = [];
    private readonly List<MemoryConversation> conversations = [];
    /// <summary>
    /// Connections put off while HoldsConnections is set, in the order they were asked for.
    /// </summary>
    private readonly List<Action> held = [];
    private string? currentId;
    private long lastMessageId;

    public Dictionary<string, ChatUser> Users { get; } = [];

    /// <summary>Says where a file that was sent can be downloaded.</summary>
    public Func<string, string> AddressOf { get; set; } = path => path;

    /// <summary>
    /// Read when an answer runs, not when it is asked for, so a change also affects requests
    /// already posted.
    /// </summary>
    public bool IsDown { get; set; }

    /// <summary>Someone whose next connection the service refuses.</summary>
    public string? RefusedUserId { get; set; }

    /// <summary>Whether connections wait, as over a slow network, until <see cref="ReleaseConnections"/>.</summary>
    public bool HoldsConnections { get; private set; }

    /// <summary>
    /// The lookup throws for an unknown id; Connect adds the user before it sets currentId.
    /// </summary>
    public ChatUser? CurrentUser => currentId is null ? null : Users[currentId];

    /// <summary>
    /// Filtered when enumerated, with the currentId of that moment. Nobody connected means no
    /// conversations, as Has is false for null.
    /// </summary>
    private IEnumerable<MemoryConversation> Mine =>
        conversations.Where(conversation => conversation.Has(currentId));

    public void Init(string? applicationId, Action<string> log) => log("The chat runs in memory.");

    public void Connect(string userId, ChatReply<ChatUser> reply)
    {
        if (HoldsConnections)
        {
            // The whole call is kept and goes through Connect again on release, so a refusal is
            // judged then.
            held.Add(() => Connect(userId, reply));
            return;
        }
        if (userId == RefusedUserId)
        {
            // Cleared at once, so only one attempt is refused and the next can succeed.
            RefusedUserId = null;
            Stage.Current.Post(() => reply.Fail(new ChatError(401, "This user may not connect")));
            return;
        }
        Answer(
            reply,
            () =>
            {
                // TryAdd leaves a known user as they are, with nickname and picture; only a new
                // one starts out blank.
                Users.TryAdd(
                    userId,
                    new(
                        userId,
                        "",
                        null,
                        IsOnline: false,
                        Host.Current.Clock.GetUtcNow().ToUnixTimeMilliseconds()
                    )
                );
                // Set only when the answer runs, so a connection that fails because the chat is
                // down leaves currentId alone.
                return Users[currentId = userId];
            }
        );
    }

    public void Disconnect() => currentId = null;

    public void HoldConnections() => HoldsConnections = true;

    public void ReleaseConnections()
    {
        // Lowered before the replay: otherwise Connect would add to the held list while ForEach
        // walks it, which throws.
        HoldsConnections = false;
        held.ForEach(connect => connect());
        held.Clear();
    }

    public void UpdateCurrentUser(string nickname, string? pictureUrl, ChatReply<ChatUser> reply)
    {
        if (CurrentUser is { } user)
            Answer(reply, () => Users[user.Id] = user with { Nickname = nickname, PictureUrl = pictureUrl });
    }

    public void OpenConversation(string userId, string otherUserId, ChatReply<IChatChannel> reply) =>
        Answer(reply, () => Between(userId, otherUserId));

    public IChatQuery<IChatChannel> QueryConversations(string? nickname = null) =>
        Query<IChatChannel>(
            Mine.Where(conversation =>
                conversation.Members.Any(member =>
                    member.Nickname.Contains(nickname ?? "", StringComparison.OrdinalIgnoreCase)
                )
            ),
            ConversationsPerPage
        );

    public void CountUnreadMessages(ChatReply<int> reply) =>
        Answer(reply, () => Mine.Sum(conversation => conversation.UnreadCount));

    public void AddChannelHandler(string name, ChatChannelHandler handler) => handlers[name] = handler;

    /// <summary>
    /// Finds a pair in either order, but a new conversation takes the first id as its learner and
    /// the second as its tutor.
    /// </summary>
    public MemoryConversation Between(string userId, string otherUserId)
    {
        if (conversations.Find(known => known.Has(userId) && known.Has(otherUserId)) is { } conversation)
            return conversation;
        conversations.Add(new MemoryConversation(this, userId, otherUserId));
        return conversations[^1];
    }

    /// <summary>
    /// One count for all conversations, starting at 1.
    /// </summary>
    public long NextMessageId() => ++lastMessageId;

    /// <summary>
    /// Walks a copy, so a handler may add another while it is being told.
    /// </summary>
    public void Tell(Action<ChatChannelHandler> raise) => handlers.Values.ToList().ForEach(raise);

    public void Answer<T>(ChatReply<T> reply, Func<T> work) =>
        Stage.Current.Post(() =>
        {
            if (IsDown)
                reply.Fail(new ChatError(503, "The chat is down"));
            else
                reply.Succeed(work());
        });

    /// <summary>
    /// Cuts the items into pages straight away, so later changes do not show in a query already
    /// made. With a page size of 20, 45 items give pages of 20, 20 and 5.
    /// </summary>
    public IChatQuery<T> Query<T>(IEnumerable<T> items, int pageSize) =>
        new Pages<T>(this, new(items.Chunk(pageSize)));

    private sealed class Pages<T>(MemoryChat chat, Queue<T[]> pages) : IChatQuery<T>
    {
        public bool IsLoading { get; private set; }

        public void LoadNextPage(ChatReply<IReadOnlyList<T>> reply)
        {
            IsLoading = true;
            // Posted ahead of the answer so that, with posts run in order, the reply finds
            // IsLoading false and may ask for the next page.
            Stage.Current.Post(() => IsLoading = false);
            // An empty page tells the caller that nothing is left.
            chat.Answer(reply, () => pages.TryDequeue(out var page) ? page : []);
        }
    }
}
