namespace Core.Tutoring;

/// <summary>A list that the chat service hands out page by page. Past its end the pages are empty.</summary>
public interface IChatQuery<T>
{
    bool IsLoading { get; }

    void LoadNextPage(ChatReply<IReadOnlyList<T>> reply);
}
