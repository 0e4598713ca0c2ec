using Quorvel.LocalServer.Devices;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Inbox;

/// <summary>Puts messages into learners' inboxes.</summary>
internal sealed class Inboxes(ServerContext context)
{
    public void Add(string learnerId, InboxMessage message, DateTime createdAt, bool isSeen) =>
        context.Database.Execute(
            "INSERT INTO notifications VALUES (@id, @learnerId, @Key, @createdAt, @isSeen)",
            new
            {
                id = Database.NewId(),
                learnerId,
                message.Key,
                createdAt,
                isSeen,
            }
        );

    /// <summary>How many of this message the learner was given since then.</summary>
    public int CountSince(string learnerId, InboxMessage message, DateTime since) =>
        context.Database.Scalar<int>(
            "SELECT COUNT(*) FROM notifications WHERE learner_id = @learnerId AND message_key = @Key AND created_at > @since",
            new
            {
                learnerId,
                message.Key,
                since,
            }
        );

    /// <summary>Adds a new message, and pushes it to the learner's devices with a link to the inbox.</summary>
    public void Announce(string learnerId, InboxMessage message, Language language)
    {
        Add(learnerId, message, context.Clock.UtcNow, isSeen: false);
        var link = $"{context.Roots.LinkPrefix}notifications";
        context.Push.Send(learnerId, new Push(language.Of(message.Title), language.Of(message.Body), link));
    }
}
