namespace Core.Tutoring;

/// <summary>Where the outcome of a call to the chat service goes. A failure that nobody takes is logged.</summary>
public sealed class ChatReply<T>(Action<T> onDone, Action<ChatError>? onError = null)
{
    public void Succeed(T value) => onDone(value);

    public void Fail(ChatError error)
    {
        if (onError is null)
            Log.Error(error.ToString());
        else
            onError(error);
    }
}

/// <summary>Why the chat service refused.</summary>
public sealed record ChatError(int Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
