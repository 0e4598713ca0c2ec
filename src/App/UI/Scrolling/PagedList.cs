namespace Core.UI;

/// <summary>
/// The rows of a list that the server hands out page by page: one request at a time, another whenever the view
/// nears the end (or whenever the owner asks), and none after the first empty page.
/// </summary>
public sealed class PagedList<T>
{
    private const int RowsAhead = 5;

    private readonly Component owner;
    private readonly ScrollView scroll;
    private readonly Func<int, Action<IReadOnlyList<T>?>, Wait> request;
    private readonly Func<IReadOnlyList<T>, int, IEnumerable<IElement>> addPage;
    private readonly List<Node> rows = [];
    private readonly HashSet<object> shown = [];
    private int pagesLoaded;
    private Routine? loading;

    /// <param name="owner">Runs the requests: a screen's closing ends the one under way.</param>
    /// <param name="scroll">The view that the rows lie in.</param>
    /// <param name="request">Asks for the page of that number, and hands over its entries; a null counts as an empty page.</param>
    /// <param name="addRow">Puts the row for an entry into the list, given its place on its page.</param>
    public PagedList(
        Component owner,
        ScrollView scroll,
        Func<int, Action<IReadOnlyList<T>?>, Wait> request,
        Func<T, int, IElement> addRow
    )
        : this(owner, scroll, request, (entries, _) => entries.Select(addRow).ToList()) { }

    /// <summary>A list whose rows its owner lays out a page at a time.</summary>
    /// <param name="addPage">
    /// Given a page's entries and its number, puts their rows into the list and returns them; it may make none.
    /// </param>
    public PagedList(
        Component owner,
        ScrollView scroll,
        Func<int, Action<IReadOnlyList<T>?>, Wait> request,
        Func<IReadOnlyList<T>, int, IEnumerable<IElement>> addPage
    )
    {
        (this.owner, this.scroll, this.request, this.addPage) = (owner, scroll, request, addPage);
        scroll.Changed.Bind(OnScrolled);
    }

    public int FirstPage { get; init; }

    /// <summary>The share of the way left at which more is asked for. Unset, it is five rows' worth.</summary>
    public float? Threshold { get; init; }

    /// <summary>False when the owner alone decides when the next page is wanted, and the scrolling does not.</summary>
    public bool FollowsScroll { get; init; } = true;

    /// <summary>
    /// Tells entries apart, for a list whose entries can be removed while it is shown. The server's later pages
    /// then move up, so an entry already shown may come again: it is left out, and a page with nothing new is
    /// followed by the next. Set with <see cref="PageSize"/>.
    /// </summary>
    public Func<T, object>? Key { get; init; }

    /// <summary>The number of entries on a full page, which <see cref="Remove"/> steps back by.</summary>
    public int PageSize { get; init; }

    public IReadOnlyList<Node> Rows => rows;

    public int NextPage => FirstPage + pagesLoaded;

    /// <summary>A page has been asked for and its rows are not yet laid out.</summary>
    public bool IsLoading => loading is { IsDone: false };

    public bool IsComplete { get; private set; }

    /// <summary>
    /// Raised with a page's entries once their rows are laid out, when the list is no longer loading and may
    /// be asked for the next; also for the empty page.
    /// </summary>
    public Signal<IReadOnlyList<T>> PageLoaded { get; } = new();

    /// <summary>Destroys the rows and forgets the request under way. Nothing is asked for until <see cref="GetNextPage"/>.</summary>
    public void Restart()
    {
        loading?.Stop();
        rows.ForEach(row => row.Destroy());
        rows.Clear();
        shown.Clear();
        (pagesLoaded, IsComplete) = (0, false);
        scroll.ScrollToStart();
    }

    /// <summary>
    /// Asks for a page unless one is on its way or the list is complete. The wait ends when that page's rows are
    /// laid out, even if a page after it was asked for meanwhile.
    /// </summary>
    public Wait GetNextPage()
    {
        if (!IsLoading && !IsComplete)
            loading = owner.StartRoutine(Load());
        var awaited = loading;
        return Wait.While(() => awaited is { IsDone: false } && loading == awaited);
    }

    /// <summary>
    /// Destroys the row of an entry that the server no longer holds. When entries are told apart, the next
    /// page asked for is the one on which the first entry not yet shown now lies.
    /// </summary>
    public void Remove(Node row, T entry)
    {
        rows.Remove(row);
        row.Destroy();
        if (Key is not { } key || PageSize <= 0)
            return;
        shown.Remove(key(entry));
        pagesLoaded = Math.Min(pagesLoaded, shown.Count / PageSize);
    }

    private IEnumerable<Wait> Load()
    {
        IReadOnlyList<T>? fresh;
        int number;
        do
        {
            number = NextPage;
            IReadOnlyList<T>? answer = null;
            yield return request(number, reply => answer = reply ?? []);

            // A page that never arrived is asked for again.
            fresh =
                answer is null ? null
                : Key is { } key ? [.. answer.Where(entry => shown.Add(key(entry)))]
                : answer;
            if (answer is not null)
                (pagesLoaded, IsComplete) = (pagesLoaded + 1, answer.Count == 0);
        } while (fresh is [] && !IsComplete);

        if (fresh is not null)
            rows.AddRange(addPage(fresh, number).Select(row => row.Node));
        scroll.Node.LayoutNow();
        loading = null;
        PageLoaded.Raise(fresh ?? []);
    }

    private void OnScrolled(float position)
    {
        if (!FollowsScroll || rows.Count == 0 || owner is ScreenController { IsOpen: false })
            return;
        if (position < (Threshold ?? RowsAhead * rows[0].Height / scroll.Content.Height))
            GetNextPage();
    }
}
