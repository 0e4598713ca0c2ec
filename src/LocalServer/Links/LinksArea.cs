/*
 * Shortens links into the app and resolves them, records who invited whom, and enrols learners in
 * campaigns. Shorten checks a link's prefix and stores only the rest, under a random code; Resolve
 * finds that rest by its code and puts the current prefix before it. RecordInvitation stores the
 * pair through Invitations, then uses Inboxes to bring the inviter the news.
 */
using System.Buffers.Text;
using System.Text;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Inbox;
using Quorvel.LocalServer.Site;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Links;

/// <summary>Short links into the app, and the invitations and campaigns that arrive through links.</summary>
internal sealed class LinksArea(ServerContext context) : Area
{
    /// <summary>
    /// Leaves out i, l, o, 0 and 1, which are easily mistaken for one another.
    /// </summary>
    private const string CodeAlphabet = "abcdefghjkmnpqrstuvwxyz23456789";
    /// <summary>
    /// Ten out of 31 characters allow about 800 million million codes, so two paths are very
    /// unlikely to draw the same one.
    /// </summary>
    private const int CodeLength = 10;

    /// <summary>
    /// Anyone can be a new guest, and name an inviter: so many guests could bury one learner's inbox and phone in
    /// news of friends. An inviter hears of a few a minute at most; the others still count as friends.
    /// </summary>
    private const int FriendNewsPerMinute = 3;

    private readonly Database database = context.Database;

    public override string[] Schema =>
        [
            "CREATE TABLE short_links (code TEXT PRIMARY KEY, path TEXT NOT NULL UNIQUE)",
            Invitations.Schema,
            """
                CREATE TABLE campaign_members (
                    campaign_id TEXT NOT NULL,
                    learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
                    PRIMARY KEY (campaign_id, learner_id))
                """,
        ];

    public override void Map(Routes routes)
    {
        routes.Api.Get("configurations/shorten", Shorten);
        routes.Api.Post("relations", RecordInvitation);
        routes.Api.Post("appcampaignuser/{campaignId}/user/{userId?}", JoinCampaign);
        routes.Web.Get("l/{code}", Resolve);
        routes.Web.Get($"{context.Options.EditionName}/{{path*}}", ShowLinkPage);
    }

    private Reply Shorten(Call call)
    {
        // From a client that does not escape its Base64, a "+" arrives as a blank.
        var encoded = call.Query("link")?.Replace(' ', '+') ?? "";
        if (!Base64.IsValid(encoded))
            throw new RefusalException("\"link\" must be Base64.");

        var link = Encoding.UTF8.GetString(Convert.FromBase64String(encoded));
        // Resolve redirects to this prefix plus the stored path, so a link that starts otherwise
        // could not be restored from its row.
        if (!link.StartsWith(context.Roots.LinkPrefix, StringComparison.Ordinal))
            throw new RefusalException(
                $"Only links that start with {context.Roots.LinkPrefix} can be shortened."
            );

        var path = link[context.Roots.LinkPrefix.Length..];
        // A path keeps its first code. If it is already stored, the insert does nothing and the
        // new code is dropped, so the code must be read back below instead of being used directly.
        database.Execute(
            "INSERT INTO short_links VALUES (@code, @path) ON CONFLICT (path) DO NOTHING",
            new { code = KernelRandom.Choose(CodeAlphabet, CodeLength), path }
        );
        var code = database.Scalar<string>("SELECT code FROM short_links WHERE path = @path", new { path });
        return Reply.Text($"{context.Roots.Web}/l/{code}");
    }

    /// <summary>
    /// AbsoluteUri escapes what a Location header cannot carry as it is, such as accented letters
    /// in the path.
    /// </summary>
    private Reply Resolve(Call call) =>
        database.Scalar<string>(
            "SELECT path FROM short_links WHERE code = @code",
            new { code = call["code"] }
        )
            is { } path
            ? Reply.Redirect(new Uri(context.Roots.LinkPrefix + path).AbsoluteUri)
            : Reply.NotFound;

    private Reply ShowLinkPage(Call call) =>
        HtmlPage.Show(
            "This link opens in the app",
            HtmlPage.Paragraph("Copy this page's address, and hand it to the app:")
                + "<p><code>./run --link ADDRESS</code></p>"
        );

    /// <summary>
    /// The order of the conditions matters. Record comes first, so the friend is stored even when
    /// the inviter is not told, and a repeat ends there without news. CountSince then counts the
    /// last minute's news before this one is added: after 2 it goes out as the third, after 3 it
    /// does not. The reply is the same either way.
    /// </summary>
    private Reply RecordInvitation(Call call)
    {
        var body = call.Body<RelationBody>();
        var invitedId = call.RequireCallerUnlessEmpty(body.InvitedId);
        var inboxes = new Inboxes(context);
        if (
            body.InviterId is { } inviterId
            && new Invitations(database).Record(inviterId, invitedId, body.InvitedIsNewUser)
            && inboxes.CountSince(inviterId, InboxMessage.FriendJoined, call.Now.Utc.AddMinutes(-1))
                < FriendNewsPerMinute
        )
            inboxes.Announce(inviterId, InboxMessage.FriendJoined, call.Language);
        return Reply.Ok;
    }

    /// <summary>
    /// Selecting from learners adds nothing for an unknown or missing user, and the primary key
    /// turns a second joining into no change; the reply is Ok all the same.
    /// </summary>
    private Reply JoinCampaign(Call call)
    {
        database.Execute(
            "INSERT OR IGNORE INTO campaign_members SELECT @campaignId, id FROM learners WHERE id = @userId",
            new { campaignId = call["campaignId"], userId = call["userId"] }
        );
        return Reply.Ok;
    }

    private sealed record RelationBody(string? InviterId, string? InvitedId, bool InvitedIsNewUser);
}
