namespace Core.Questions;

/// <summary>The learner's notes, newest first, loaded page by page as the list is scrolled.</summary>
public sealed class QuestionNotesScreenController : ScreenController
{
    private const float TopDelay = 0.5f;
    private const float FadeTime = 1;
    private const float NearBottom = 0.1f;

    private readonly SimpleTopBar topBar;
    private readonly ScrollView scroll;
    private readonly Node content;
    private readonly EmptyItem emptyItem;
    private readonly ITemplate<QuestionNoteItem> questionNoteItem = Template(row => new QuestionNoteItem(
        row
    ));
    private readonly List<QuestionNoteItem> items = [];
    private NotePages pages = new();
    private bool gettingPage;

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
        scroll.Changed.Bind(OnScrollValueChange);
    }

    public override void Open()
    {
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

    public void OnScrollValueChange(float position)
    {
        if (position < NearBottom && items.Count > 0)
            StartRoutine(GetPage());
    }

    private void Restart()
    {
        StopAllRoutines();
        Tween.KillAll(this);
        items.ForEach(item => item.Node.Destroy());
        items.Clear();
        emptyItem.Hidden();
        (pages, gettingPage) = (new NotePages(), false);
        scroll.ScrollToStart();
    }

    private IEnumerable<Wait> ShowTop()
    {
        yield return Wait.Seconds(TopDelay);
        topBar.Show(i18n.Translate(Keys.question_notes_screen));
    }

    private IEnumerable<Wait> ShowList()
    {
        yield return Wait.For(GetPage());
        TweenUtilities.Do(alpha => scroll.Node.Alpha = alpha, FadeTime).OwnedBy(this);
    }

    /// <summary>After a deletion a page may hold nothing new, and then the next one is asked for too.</summary>
    private IEnumerable<Wait> GetPage()
    {
        if (gettingPage)
            yield break;
        gettingPage = true;
        var known = items.Count;
        while (!pages.last && items.Count == known)
        {
            NoteModel[] notes = [];
            yield return Repository.GetQuestionNotes(
                this,
                DataManager.userId,
                pages.page,
                NotePages.pageSize,
                reply => notes = reply ?? [],
                RequestSettings.Foreground
            );
            Array.ForEach(pages.Receive(notes), AddRow);
        }
        emptyItem.Shown(items.Count == 0);
        scroll.Node.LayoutNow();
        gettingPage = false;
    }

    private void AddRow(NoteModel note)
    {
        var item = questionNoteItem.Create(content);
        items.Add(item);
        item.Init(note, () => RemoveRow(item, note.id));
    }

    private void RemoveRow(QuestionNoteItem item, string id)
    {
        items.Remove(item);
        item.Node.Destroy();
        pages.Remove(id);
        if (items.Count == 0)
            StartRoutine(GetPage());
    }
}
