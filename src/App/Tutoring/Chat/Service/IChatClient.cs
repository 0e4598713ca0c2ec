namespace Core.Tutoring;

/// <summary>The app's side of a hosted chat service. It answers, and raises its events, on the main thread.</summary>
public interface IChatClient
{
    /// <summary>Whom it is connected as.</summary>
    ChatUser? CurrentUser { get; }

    void Init(string? applicationId, Action<string> log);

    void Connect(string userId, ChatReply<ChatUser> reply);

    void Disconnect();

    void UpdateCurrentUser(string nickname, string? pictureUrl, ChatReply<ChatUser> reply);

    /// <summary>Answers with the one conversation of the two, which is created if they have none.</summary>
    void OpenConversation(string userId, string otherUserId, ChatReply<IChatChannel> reply);

    /// <summary>The current user's conversations, empty ones included; perhaps only those with a matching member.</summary>
    IChatQuery<IChatChannel> QueryConversations(string? nickname = null);

    void CountUnreadMessages(ChatReply<int> reply);

    /// <summary>Replaces the handler of the same name.</summary>
    void AddChannelHandler(string name, ChatChannelHandler handler);
}
