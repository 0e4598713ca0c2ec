namespace Core.Tutoring;

/// <summary>What a screen wants to hear of the current user's conversations.</summary>
public sealed class ChatChannelHandler
{
    public Signal<IChatChannel, ChatMessage> MessageReceived { get; } = new();

    /// <summary>Raised with the message's identifier.</summary>
    public Signal<IChatChannel, long> MessageDeleted { get; } = new();

    public Signal<IChatChannel> ChannelChanged { get; } = new();

    public Signal<IChatChannel> TypingChanged { get; } = new();
}
