namespace Core.Tutoring;

/// <summary>What a screen wants to hear of the current user's conversations.</summary>
public sealed class ChatChannelHandler
{
    public Signal<IChatChannel, ChatMessage> MessageReceived { get; } = new();

    /// <summary>Raised with the message's identifier.</summary>
    public Signal<IChatChannel, long> MessageDeleted { get; } = new();

    public Signal<IChatChannel> ChannelChanged { get; } = new();

    public Signal<IChatChannel> TypingChanged { get; } = new();

    /// <summary>A handler that passes this one's events on only while a condition holds.</summary>
    public ChatChannelHandler While(Func<bool> condition)
    {
        var relay = new ChatChannelHandler();
        relay.MessageReceived.Bind((channel, message) => Pass(() => MessageReceived.Raise(channel, message)));
        relay.MessageDeleted.Bind((channel, id) => Pass(() => MessageDeleted.Raise(channel, id)));
        relay.ChannelChanged.Bind(channel => Pass(() => ChannelChanged.Raise(channel)));
        relay.TypingChanged.Bind(channel => Pass(() => TypingChanged.Raise(channel)));
        return relay;

        void Pass(Action raise)
        {
            if (condition())
                raise();
        }
    }
}
