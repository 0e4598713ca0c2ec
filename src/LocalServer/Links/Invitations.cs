/*
 * Stores pairs of inviter and invited learner; Record returns true only when it adds a new pair,
 * and LinksArea tells the inviter only then.
 */
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Links;

/// <summary>Who invited whom.</summary>
internal sealed class Invitations(Database database)
{
    /// <summary>
    /// The key is the pair in that order, so a learner can have several inviters, and two learners
    /// can each invite the other. A repeat leaves the first invited_is_new as it was.
    /// </summary>
    public const string Schema = """
        CREATE TABLE invitations (
            inviter_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            invited_is_new INTEGER NOT NULL,
            PRIMARY KEY (inviter_id, learner_id))
        """;

    /// <summary>Records an invitation. A repeat, a self-invitation or an unknown learner is passed over, and false is returned.</summary>
    public bool Record(string? inviterId, string? invitedId, bool invitedIsNew) =>
        database.Execute(
            """
            INSERT OR IGNORE INTO invitations
            SELECT inviter.id, invited.id, @invitedIsNew FROM learners inviter, learners invited
            WHERE inviter.id = @inviterId AND invited.id = @invitedId AND inviter.id <> invited.id
            """,
            new
            {
                inviterId,
                invitedId,
                invitedIsNew,
            }
        ) > 0;
}
