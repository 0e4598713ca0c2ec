/*
 * Serves study material and the learner's own notes through the shared verb helpers. Reads hand a
 * possibly null result to their setter, and only the notes are read with settings.usingCache.
 * Writes and the deletion have no setter, so a caller that shows a list must fetch it again or
 * adjust it itself. Lists come in pages, with the page and its size in the query.
 */
namespace Core.Networking;

// Prep clips, mistake reports, notes and vocabulary cards.
public static partial class Repository
{
    public static WaitRequest GetPrepclipsPresentation(
        Component? caller,
        string? practiceId,
        Action<PresentationWordModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"prepclips/{practiceId}/presentation", setter, settings);

    /// <summary>
    /// A read in effect, but sent as a Post because the words travel in the body. It therefore uses
    /// the Post helper that has a setter; a null list is passed on as a null body.
    /// </summary>
    public static WaitRequest GetPrepclipQuestion(
        Component? caller,
        IReadOnlyList<PresentationWordModel>? words,
        Action<PrepClipAfterQuestionsModel?> setter,
        RequestSettings settings
    ) => Post(caller, $"prepclips/questions", words, setter, settings);

    /// <summary>
    /// The question is named in the path only; the body holds who reports, the message and the
    /// reason.
    /// </summary>
    public static WaitRequest PostReportError(
        Component? caller,
        string? userId,
        string? questionId,
        string? message,
        ReportBugReason reason,
        RequestSettings settings
    ) =>
        Post(
            caller,
            $"questions/{questionId}/reportMistake",
            new
            {
                UserId = userId,
                Message = message,
                Reason = reason,
            },
            settings
        );

    public static WaitRequest GetQuestionNotes(
        Component? caller,
        string? userId,
        int page,
        int pageSize,
        Action<NoteModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"notes/{userId}?page={page}&pageSize={pageSize}", setter, settings.usingCache);

    /// <summary>
    /// The body's members take their names from the parameters, so renaming a parameter here also
    /// renames what is sent.
    /// </summary>
    public static WaitRequest PostNote(
        Component? caller,
        string? userId,
        string? contentId,
        string? title,
        string? description,
        ContentType contentType,
        RequestSettings settings
    ) =>
        Post(
            caller,
            $"notes/{userId}",
            new
            {
                title,
                contentId,
                description,
                contentType,
            },
            settings
        );

    /// <summary>
    /// The noteId alone selects the note; no userId is sent with it.
    /// </summary>
    public static WaitRequest DeleteQuestionNote(
        Component? caller,
        string? noteId,
        RequestSettings settings
    ) => Delete(caller, $"notes/{noteId}", settings);

    /// <summary>
    /// The size is sent as sizepage, not pageSize as for notes: page 1 with a size of 20 gives
    /// page=1&amp;sizepage=20.
    /// </summary>
    public static WaitRequest GetVCards(
        Component? caller,
        string? userId,
        Action<VCardPage?> setter,
        RequestSettings settings,
        int page,
        int pageSize
    ) => Get(caller, $"cards/{userId}/vocabulary?page={page}&sizepage={pageSize}", setter, settings);
}
