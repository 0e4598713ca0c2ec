namespace Core.Tutoring;

/// <summary>A conversation as the current user sees it. The client keeps it up to date.</summary>
public interface IChatChannel
{
    /// <summary>Different for each pair of users.</summary>
    string Name { get; }

    string Url { get; }

    /// <summary>False for a room that anyone may enter.</summary>
    bool IsGroup { get; }

    IReadOnlyList<ChatUser> Members { get; }

    IReadOnlyList<ChatUser> TypingMembers { get; }

    int UnreadCount { get; }

    ChatMessage? LastMessage { get; }

    void Refresh(ChatReply<IChatChannel> reply);

    void MarkAsRead();

    void SetTyping(bool isTyping);

    /// <summary>The messages so far, newest first.</summary>
    IChatQuery<ChatMessage> QueryMessages(int pageSize);

    void SendText(string text, ChatReply<ChatMessage> reply);

    void SendFile(ChatUpload file, ChatReply<ChatMessage> reply);

    /// <summary>The first member who is someone else.</summary>
    ChatUser? ContactOf(string? userId) => Members.FirstOrDefault(member => member.Id != userId);
}
