/*
 * Lists the learner's notes and lets them be deleted one by one. A PagedList asks for pages
 * through RequestPage and has AddRow build each row, while items mirrors the rows on show and its
 * count decides whether the empty message appears. Open and Close both go through Restart, so a
 * showing begins without rows or routines from the one before. A deleted row must leave both items
 * and the paged list, or the two would disagree.
 */
namespace Core.Questions;

/// <summary>The learner's notes, newest first, loaded page by page as the list is scrolled.</summary>
public sealed class QuestionNotesScreenController : ScreenController
{
    private const float TopDelay = 0.5f;
    private const float FadeTime = 1;
    private const float NearBottom = 0.1f;
    private const int PageSize = 15;

    private readonly SimpleTopBar topBar;
    private readonly ScrollView scroll;
    private readonly Node content;
    private readonly EmptyItem emptyItem;
    private readonly ITemplate<QuestionNoteItem> questionNoteItem = Template(row => new QuestionNoteItem(
        row
    ));
    private readonly List<QuestionNoteItem> items = [];

    /// <summary>The server's pages, from 1, which move up whenever a note is deleted.</summary>
    private readonly PagedList<NoteModel> notes;

    public QuestionNotesScreenController(Node node)
        : base(node)
    {
        node.Add(
            Page(
                topBar = FadingTitleBar(GoBack),
                scroll = PageBody(
                    content = Column(Space.M),
                    emptyItem = EmptyState(Mascot.Writing, Keys.empty_question_note_title)
                )
            )
        );
        notes = new PagedList<NoteModel>(this, scroll, RequestPage, (note, _) => AddRow(note))
        {
            FirstPage = 1,
            Threshold = NearBottom,
            Key = note => note.id,
            PageSize = PageSize,
        };
        // Judges by the rows on show and not by the page that came, so an empty page after the
        // last note does not bring up the message beneath existing rows.
        notes.PageLoaded.Bind(_ => emptyItem.Shown(items.Count == 0));
    }

    public override void Open()
    {
        // Has to come before the routines below are started, since Restart stops all of this
        // screen's routines.
        Restart();
        topBar.topCanvas.Alpha = scroll.Node.Alpha = 0;
        Chrome.HideBars(this);
        base.Open();
        StartRoutine(ShowTop());
        StartRoutine(ShowList());
    }

    public override void Close()
    {
        base.Close();
        Restart();
    }

    private void Restart()
    {
        StopAllRoutines();
        Tween.KillAll(this);
        notes.Restart();
        items.Clear();
        emptyItem.Hidden();
    }

    private IEnumerable<Wait> ShowTop()
    {
        yield return Wait.Seconds(TopDelay);
        topBar.Show(i18n.Translate(Keys.question_notes_screen));
    }

    private IEnumerable<Wait> ShowList()
    {
        // The fade waits for the first page, so the list stays transparent until there is
        // something to show, be it rows or the empty message.
        yield return notes.GetNextPage();
        TweenUtilities.Do(alpha => scroll.Node.Alpha = alpha, FadeTime).OwnedBy(this);
    }

    /// <summary>A page that never came counts as empty.</summary>
    private Wait RequestPage(int page, Action<IReadOnlyList<NoteModel>?> done) =>
        Repository.GetQuestionNotes(
            this,
            DataManager.userId,
            page,
            PageSize,
            reply => done(reply ?? []),
            RequestSettings.Foreground
        );

    private QuestionNoteItem AddRow(NoteModel note)
    {
        var item = questionNoteItem.Create(content);
        items.Add(item);
        // The callback captures both the row and its note, so RemoveRow needs no search by id.
        item.Init(note, () => RemoveRow(item, note));
        return item;
    }

    private void RemoveRow(QuestionNoteItem item, NoteModel note)
    {
        // Taken out before the count is tested: when the only row is deleted, the count is already
        // 0 and the next page is asked for.
        items.Remove(item);
        notes.Remove(item.Node, note);
        if (items.Count == 0)
            StartRoutine(ShowEmptyOrMore());
    }

    /// <summary>With the last row gone, more notes may lie on the server's next page; else the list is empty.</summary>
    private IEnumerable<Wait> ShowEmptyOrMore()
    {
        // AddRow fills items while this waits, so the count below tells whether the page brought
        // any notes.
        yield return notes.GetNextPage();
        emptyItem.Shown(items.Count == 0);
    }
}
