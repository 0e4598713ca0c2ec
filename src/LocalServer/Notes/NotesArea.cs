/*
 * Keeps learners' notes in one table and offers routes to list, write and delete them. Requests go
 * from Map to a handler, which settles the learner or the note's owner before it touches the
 * database. Write and Furnish share Add, so notes from the app and sample notes are stored alike.
 * List pages through the table, newest first.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Notes;

/// <summary>The notes that a learner writes on questions.</summary>
internal sealed class NotesArea(ServerContext context) : Area
{
    private const int QuestionContentType = 13;

    private readonly Database database = context.Database;
    private readonly Learners learners = new(context);

    /// <summary>
    /// Add inserts without naming columns, so the order of columns here must match the order of its
    /// values. The cascade removes a learner's notes along with the learner.
    /// </summary>
    public override string[] Schema =>
        [
            """
                CREATE TABLE notes (
                    id TEXT PRIMARY KEY,
                    learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
                    title TEXT NOT NULL,
                    description TEXT NOT NULL,
                    content_id TEXT NOT NULL,
                    content_type INTEGER NOT NULL,
                    created_at TEXT NOT NULL)
                """,
        ];

    public override void Map(Routes routes)
    {
        routes.Api.Get("notes/{userId}", List);
        routes.Api.Post("notes/{userId}", Write);
        routes.Api.Delete("notes/{noteId}", Delete);
    }

    public override void Furnish(string learnerId, SampleLearner kind, Moment now)
    {
        if (kind != SampleLearner.HalfWay)
            return;

        // Each sample is dated seven hours before the one ahead of it: the first 7 hours ago, the
        // seventeenth 119. Since List sorts newest first, the notes appear in the order of
        // SampleNotes.
        foreach (var (index, (title, text)) in SampleNotes.All.Index())
            Add(
                learnerId,
                new NoteBody(title, text, "", QuestionContentType),
                now.Utc.AddHours(-7 * (index + 1))
            );
    }

    private Reply List(Call call)
    {
        // Pages count from 1. The rowid breaks ties between notes of the same moment, so that a
        // note keeps its place from one page to the next.
        var page = call.Page(firstPage: 1);
        var notes = database.Query<Note>(
            """
            SELECT * FROM notes WHERE learner_id = @Id
            ORDER BY created_at DESC, rowid DESC LIMIT @Size OFFSET @Offset
            """,
            new
            {
                learners.Require(call["userId"]).Id,
                page.Size,
                page.Offset,
            }
        );
        return Reply.Json(
            notes.Select(note => new
            {
                id = note.Id,
                title = note.Title,
                description = note.Description,
                contentId = note.ContentId,
                contentType = note.ContentType,
                createdDate = note.CreatedAt,
            })
        );
    }

    private Reply Write(Call call)
    {
        // The time comes from the server's call and not from the body, so the app cannot set a
        // note's place in the list.
        Add(learners.Require(call["userId"]).Id, call.Body<NoteBody>(), call.Now.Utc);
        return Reply.Ok;
    }

    /// <summary>Deleting a note that is already gone succeeds, since the app repeats a request whose reply was lost.</summary>
    private Reply Delete(Call call)
    {
        var note = new { id = call["noteId"] };
        // A null owner means that there is no such note; the DELETE then matches no row and the
        // reply is still Ok. The owner has to be read first, because the DELETE itself looks at
        // the id alone.
        var owner = database.Scalar<string>("SELECT learner_id FROM notes WHERE id = @id", note);
        if (owner is not null && owner != call.CallerId)
            throw new RefusalException("That note is someone else's.");

        database.Execute("DELETE FROM notes WHERE id = @id", note);
        return Reply.Ok;
    }

    /// <summary>
    /// Missing texts become "" because the columns are NOT NULL. The values stand in the table's
    /// column order, and a new column needs a value here too.
    /// </summary>
    private void Add(string learnerId, NoteBody body, DateTime createdAt) =>
        database.Execute(
            "INSERT INTO notes VALUES (@id, @learnerId, @title, @description, @contentId, @ContentType, @createdAt)",
            new
            {
                id = Database.NewId(),
                learnerId,
                title = body.Title ?? "",
                description = body.Description ?? "",
                contentId = body.ContentId ?? "",
                body.ContentType,
                createdAt,
            }
        );

    private sealed record NoteBody(string? Title, string? Description, string? ContentId, int ContentType);

    /// <summary>
    /// Filled from SELECT *, so the property names have to keep matching the column names. The
    /// learner's id is left out, as the list does not send it.
    /// </summary>
    private sealed class Note
    {
        public required string Id { get; init; }
        public required string Title { get; init; }
        public required string Description { get; init; }
        public required string ContentId { get; init; }
        public int ContentType { get; init; }
        public DateTime CreatedAt { get; init; }
    }
}
