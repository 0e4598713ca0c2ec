/*
 * Keeps notifications in a table and serves them over two routes: one lists a learner's messages,
 * the other marks one as seen. A row holds only a message key, so List looks up title, body and
 * picture in InboxMessage.All and words them in the language of the call. Rows are written through
 * Inboxes, here for sample learners by way of Seed and Furnish, which both end in GiveSamples.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Inbox;

/// <summary>The notification inbox, and which of its messages have been seen.</summary>
internal sealed class InboxArea(ServerContext context) : Area
{
    private const int HoursBetweenSamples = 7;

    private readonly Learners learners = new(context);

    /// <summary>
    /// Inboxes.Add inserts by position, so the order of these columns must match its VALUES list:
    /// id, learner, key, time, seen.
    /// </summary>
    public override string[] Schema =>
        [
            """
                CREATE TABLE notifications (
                    id TEXT PRIMARY KEY,
                    learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
                    message_key TEXT NOT NULL,
                    created_at TEXT NOT NULL,
                    is_seen INTEGER NOT NULL)
                """,
        ];

    public override void Map(Routes routes)
    {
        routes.Api.Get("notifications/{userId}", List);
        routes.Api.Put("notifications/{notificationId}", MarkAsSeen);
    }

    public override void Seed()
    {
        if (learners.FindByEmail(SampleAccounts.DemoAddress) is { } demo)
            GiveSamples(demo.Id, context.Clock.UtcNow);
    }

    public override void Furnish(string learnerId, SampleLearner kind, Moment now)
    {
        if (kind == SampleLearner.HalfWay)
            GiveSamples(learnerId, now.Utc);
    }

    /// <summary>The two newest and the two oldest are unseen.</summary>
    private void GiveSamples(string learnerId, DateTime now)
    {
        var inboxes = new Inboxes(context);
        foreach (var (index, message) in InboxMessage.All.Index())
        {
            // All holds eleven messages, so indexes 2 to 8 are seen and 0, 1, 9 and 10 are not;
            // their ages run from 0 to 70 hours.
            var isSeen = index >= 2 && index < InboxMessage.All.Length - 2;
            inboxes.Add(learnerId, message, now.AddHours(-HoursBetweenSamples * index), isSeen);
        }
    }

    /// <summary>In no order of time: sorting is the app's business.</summary>
    private Reply List(Call call)
    {
        var rows = context.Database.Query<Row>(
            "SELECT * FROM notifications WHERE learner_id = @Id ORDER BY message_key",
            new { learners.Require(call["userId"]).Id }
        );
        // The inner join drops a row whose key is not in All, and keeps the rows in the order of
        // the query. Keys in All must be unique, or a row would be listed twice.
        return Reply.Json(
            from row in rows
            join message in InboxMessage.All on row.MessageKey equals message.Key
            select new
            {
                state = row.IsSeen ? 1 : 0,
                title = call.Language.Of(message.Title),
                body = call.Language.Of(message.Body),
                date = call.Language.DayHeading((call.Now with { Utc = row.CreatedAt }).Day, call.Now.Day),
                id = row.Id,
                imageUrl = message.PicturePath,
                userId = row.LearnerId,
                createdDate = row.CreatedAt,
            }
        );
    }

    private Reply MarkAsSeen(Call call)
    {
        var key = new { id = call["notificationId"] };
        var owner = context.Database.Scalar<string>(
            "SELECT learner_id FROM notifications WHERE id = @id",
            key
        );
        // An unknown id gives a null owner and gets the same refusal as another learner's message,
        // so the reply does not tell which ids exist.
        if (owner is null || owner != call.CallerId)
            throw new RefusalException("You have no such message.");
        context.Database.Execute("UPDATE notifications SET is_seen = 1 WHERE id = @id", key);
        return Reply.Ok;
    }

    private sealed class Row
    {
        public required string Id { get; init; }
        public required string LearnerId { get; init; }
        public required string MessageKey { get; init; }
        public DateTime CreatedAt { get; init; }
        public bool IsSeen { get; init; }
    }
}
