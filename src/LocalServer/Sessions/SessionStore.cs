using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Tutors;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Sessions;

/// <summary>The table of sessions, kept in step with the tutors' diaries.</summary>
internal sealed class SessionStore(ServerContext context)
{
    public const string Schema = """
        CREATE TABLE sessions (
            id TEXT PRIMARY KEY,
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            tutor_id TEXT NOT NULL,
            subject_id TEXT NOT NULL,
            starts_at TEXT NOT NULL,
            price INTEGER NOT NULL,
            is_trial INTEGER NOT NULL,
            has_picture INTEGER NOT NULL,
            status INTEGER NOT NULL,
            claim_reason INTEGER,
            claim_message TEXT)
        """;

    private readonly Database database = context.Database;
    private readonly Diary diary = new(context);

    /// <summary>The earliest first.</summary>
    public List<Session> Of(string learnerId) =>
        database.Query<Session>(
            "SELECT * FROM sessions WHERE learner_id = @learnerId ORDER BY starts_at",
            new { learnerId }
        );

    /// <summary>Someone else's session is as unknown as one that does not exist.</summary>
    public Session Require(string? learnerId, string? id) =>
        database.First<Session>(
            "SELECT * FROM sessions WHERE id = @id AND learner_id = @learnerId",
            new { id, learnerId }
        ) ?? throw ContentLookup.Unknown("session");

    public void Add(Session session)
    {
        database.Execute(
            """
            INSERT INTO sessions
            VALUES (@Id, @LearnerId, @TutorId, @SubjectId, @StartsAt, @Price, @IsTrial, @HasPicture, @Status, NULL, NULL)
            """,
            session
        );
        if (session.Status != SessionStatus.Canceled)
            diary.Reserve(
                context.Content.RequireTutor(session.TutorId),
                session.Id,
                session.LearnerId,
                session.StartsAt
            );
    }

    /// <summary>
    /// Moves a session on from the one state that allows it. False when it is there already: the app repeats a
    /// request whose reply was lost.
    /// </summary>
    public bool Move(Session session, SessionStatus from, SessionStatus to, DateTime now)
    {
        var status = session.StatusAt(now);
        if (status == to)
            return false;
        if (status != from)
            throw new RefusalException($"A session that is {status} cannot become {to}.");

        database.Execute("UPDATE sessions SET status = @to WHERE id = @Id", new { to, session.Id });
        if (to == SessionStatus.Canceled)
            diary.Release(session.Id);
        return true;
    }

    public void NoteClaim(Session session, int reason, string message) =>
        database.Execute(
            "UPDATE sessions SET claim_reason = @reason, claim_message = @message WHERE id = @Id",
            new
            {
                reason,
                message,
                session.Id,
            }
        );
}
