/*
 * Holds the messages, unread count and typing state between one learner and one tutor. The sending
 * and querying calls act for the learner and answer through the chat a little later. Receive and
 * Delete act at once, as events from the service would, changing the state first and then telling
 * the chat's handlers.
 */
using Core.Tutoring;

namespace Quorvel.Driver;

/// <summary>A conversation of the <see cref="MemoryChat"/>, as its learner sees it.</summary>
public sealed class MemoryConversation(MemoryChat chat, string learnerId, string tutorId) : IChatChannel
{
    private readonly List<ChatMessage> messages = [];
    private readonly HashSet<string> typing = [];

    public string Name => $"{learnerId}+{tutorId}";

    public string Url => $"memory:{Name}";

    public bool IsGroup => true;

    public string TutorId => tutorId;

    /// <summary>
    /// Looked up on each read, so a changed nickname or picture shows at once; both ids must be in
    /// the chat's Users.
    /// </summary>
    public IReadOnlyList<ChatUser> Members => [chat.Users[learnerId], chat.Users[tutorId]];

    public IReadOnlyList<ChatUser> TypingMembers => [.. typing.Select(id => chat.Users[id])];

    public int UnreadCount { get; private set; }

    public ChatMessage? LastMessage => messages.LastOrDefault();

    private static long Now => Host.Current.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public bool Has(string? userId) => userId == learnerId || userId == tutorId;

    public void Refresh(ChatReply<IChatChannel> reply) => chat.Answer(reply, () => this);

    public void MarkAsRead() => UnreadCount = 0;

    public void SetTyping(bool isTyping) => SetTyping(learnerId, isTyping);

    /// <summary>
    /// Newest first. Called as a static method because the list's own Reverse would turn the stored
    /// messages round in place.
    /// </summary>
    public IChatQuery<ChatMessage> QueryMessages(int pageSize) =>
        chat.Query(Enumerable.Reverse(messages), pageSize);

    /// <summary>
    /// The id and time are taken when the answer runs, so a send that fails while the chat is down
    /// uses up no id and keeps nothing.
    /// </summary>
    public void SendText(string text, ChatReply<ChatMessage> reply) =>
        chat.Answer(reply, () => Keep(new ChatText(chat.NextMessageId(), Now, learnerId, text)));

    public void SendFile(ChatUpload file, ChatReply<ChatMessage> reply) =>
        chat.Answer(
            reply,
            () =>
                Keep(
                    new ChatFile(
                        chat.NextMessageId(),
                        Now,
                        learnerId,
                        chat.AddressOf(file.Path),
                        file.FileName
                    )
                )
        );

    /// <summary>Adds a message that was read already.</summary>
    public ChatMessage Keep(ChatMessage message)
    {
        messages.Add(message);
        return message;
    }

    public void Receive(ChatMessage message)
    {
        // Typing ends before the message arrives, so handlers hear of the two in that order.
        SetTyping(tutorId, false);
        Keep(message);
        // Raised before the handlers are told, so that they read the new count.
        UnreadCount++;
        chat.Tell(handler => handler.MessageReceived.Raise(this, message));
    }

    public void Delete(string text)
    {
        // Takes the latest text message that matches exactly, and throws if there is none.
        var message = messages.OfType<ChatText>().Last(message => message.Text == text);
        messages.Remove(message);
        chat.Tell(handler => handler.MessageDeleted.Raise(this, message.Id));
    }

    public void SetTyping(string userId, bool isTyping)
    {
        // Add and Remove say whether the set changed, so repeating the same state raises no event.
        if (isTyping ? typing.Add(userId) : typing.Remove(userId))
            chat.Tell(handler => handler.TypingChanged.Raise(this));
    }
}
