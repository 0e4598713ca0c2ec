namespace Core.Tutoring;

/// <summary>Orders messages by their time, the earlier first.</summary>
public sealed class BaseMessageComparer : IComparer<ChatMessage>
{
    public int Compare(ChatMessage? x, ChatMessage? y) => Nullable.Compare(x?.CreatedAt, y?.CreatedAt);
}
