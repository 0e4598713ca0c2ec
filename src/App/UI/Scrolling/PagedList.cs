namespace Core.UI;

/// <summary>
/// The rows of a list that the server hands out page by page: one request at a time, another whenever the view
/// nears the end, and none after the first empty page.
/// </summary>
public sealed class PagedList<T>
{
    private const int RowsAhead = 5;

    private readonly Component owner;
    private readonly ScrollView scroll;
    private readonly Func<int, Action<IReadOnlyList<T>?>, Wait> request;
    private readonly Func<T, int, IElement> addRow;
    private readonly List<Node> rows = [];
    private int pagesLoaded;
    private Routine? loading;

    /// <param name="owner">Runs the requests: a screen's closing ends the one under way.</param>
    /// <param name="scroll">The view that the rows lie in.</param>
    /// <param name="request">Asks for the page of that number, and hands over its entries.</param>
    /// <param name="addRow">Puts the row for an entry into the list, given its place on its page.</param>
    public PagedList(
        Component owner,
        ScrollView scroll,
        Func<int, Action<IReadOnlyList<T>?>, Wait> request,
        Func<T, int, IElement> addRow
    )
    {
        (this.owner, this.scroll, this.request, this.addRow) = (owner, scroll, request, addRow);
        scroll.Changed.Bind(OnScrolled);
    }

    public int FirstPage { get; init; }

    /// <summary>The share of the way left at which more is asked for. Unset, it is five rows' worth.</summary>
    public float? Threshold { get; init; }

    public IReadOnlyList<Node> Rows => rows;

    public int NextPage => FirstPage + pagesLoaded;

    public bool IsLoading => loading is { IsDone: false };

    public bool IsComplete { get; private set; }

    /// <summary>Raised with a page's entries once their rows are laid out; also for the empty page.</summary>
    public Signal<IReadOnlyList<T>> PageLoaded { get; } = new();

    /// <summary>Destroys the rows and forgets the request under way. Nothing is asked for until <see cref="GetNextPage"/>.</summary>
    public void Restart()
    {
        loading?.Stop();
        rows.ForEach(row => row.Destroy());
        rows.Clear();
        (pagesLoaded, IsComplete) = (0, false);
        scroll.ScrollToStart();
    }

    /// <summary>Asks for a page unless one is on its way or the list is complete. The wait ends when none is on its way.</summary>
    public Wait GetNextPage()
    {
        if (!IsLoading && !IsComplete)
            loading = owner.StartRoutine(Load());
        return Wait.While(() => IsLoading);
    }

    private IEnumerable<Wait> Load()
    {
        IReadOnlyList<T>? answer = null;
        yield return request(NextPage, reply => answer = reply ?? []);

        // A page that never arrived is asked for again.
        if (answer is not null)
            (pagesLoaded, IsComplete) = (pagesLoaded + 1, answer.Count == 0);
        var entries = answer ?? [];
        rows.AddRange(entries.Select((entry, index) => addRow(entry, index).Node));
        scroll.Node.LayoutNow();
        PageLoaded.Raise(entries);
    }

    private void OnScrolled(float position)
    {
        if (rows.Count == 0 || owner is ScreenController { IsOpen: false })
            return;
        if (position < (Threshold ?? RowsAhead * rows[0].Height / scroll.Content.Height))
            GetNextPage();
    }
}
