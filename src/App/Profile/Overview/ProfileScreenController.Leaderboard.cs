/*
 * Lets the learner choose a leaderboard and loads it page by page, beginning with the page that
 * holds their own position. LoadOptions fills the dropdown, whose handler stores the choice and
 * calls ShowLeaderboardProcess; that runs at most one load and stops one for another option.
 * ShowLeaderboard resolves the position first, then takes the page from the cache or the server
 * and hands it to BuildProfileItems. Scrolling or wheeling past an end widens the loaded range
 * through TryTurnPage. The waiting flag and the page counters are shared by these steps, so
 * changes to them need care.
 */
namespace Core.Profile;

// Choosing a leaderboard, and loading its pages.
public sealed partial class ProfileScreenController
{
    public const float ScrollThreshold = 0.01f;
    public const int LeaderboardPageSize = 10;

    /// <summary>
    /// Lies outside the real values, as pages and stored positions start at 0. A position of 0 is
    /// therefore resolved and means that none was found.
    /// </summary>
    private const int Unresolved = -1;

    private readonly LeaderboardCache cache = new();
    private List<LeaderboardChoice>? leaderboardOptions;
    private int leaderboardUserPosition = Unresolved;
    private int leaderboardPage;
    /// <summary>
    /// With lastLeaderboardPage this bounds the range of pages asked for so far. Both start from
    /// the learner's own page and move apart.
    /// </summary>
    private int firstLeaderboardPage = Unresolved;
    private int lastLeaderboardPage = Unresolved;
    private bool firsTime;
    private bool waitingForLeaderboardData;
    private bool leaderboardItemsEnded;
    /// <summary>
    /// Set when a pull past an edge has led to a request, and cleared once the list is back within
    /// its range, so one pull does not ask for page after page.
    /// </summary>
    private bool scrollBouncing;
    private Routine? lastCoroutine;
    /// <summary>
    /// The option of the newest load, kept after it ends to tell a further page of the same list
    /// from a change of list.
    /// </summary>
    private LeaderboardOption lastWaitingOption;
    private LeaderboardOption lastOption;

    /// <summary>Every option with its caption, each at the index of its number.</summary>
    public static LeaderboardChoice[] AllOptions =>
        [
            new(i18n.Translate(Keys.global), LeaderboardOption.Global),
            new(i18n.Translate(Keys.this_week), LeaderboardOption.ThisWeek),
            new(i18n.Translate(Keys.this_month), LeaderboardOption.ThisMonth),
            new(i18n.Translate(Keys.friends), LeaderboardOption.Friends),
            new(i18n.Translate(Keys.last_week), LeaderboardOption.LastWeek),
            new(i18n.Translate(Keys.last_contest), LeaderboardOption.LastContest),
            new(i18n.Translate(Keys.my_course), LeaderboardOption.MyCourse),
            new(i18n.Translate(Keys.my_classroom), LeaderboardOption.MyClassroom),
            new(i18n.Translate(Keys.new_users), LeaderboardOption.NewUsers),
        ];

    /// <summary>
    /// The choice is kept as a number in DataManager, so the dropdown can return to it after its
    /// options are loaded anew.
    /// </summary>
    private static LeaderboardOption ShownOption => (LeaderboardOption)DataManager.lastLeaderboardFilter;

    private bool IsLoadingShownOption =>
        waitingForLeaderboardData && (firsTime || ShownOption == lastWaitingOption);

    /// <summary>Positions count from 1, and pages from 0.</summary>
    public static int PageOf(int position) => Math.Max(0, position - 1) / LeaderboardPageSize;

    public void SetupLeaderboardDropdown() => StartRoutine(LoadOptions());

    public void LeaderboardDropdownOnValueChangedHandler(int index)
    {
        if (leaderboardOptions is null)
            return;
        var (caption, option) = leaderboardOptions[index];
        // Stored before anything else happens, because IsLoadingShownOption and
        // ShowLeaderboardProcess both read the choice back through ShownOption.
        DataManager.lastLeaderboardFilter = (int)option;
        // A load that is left to finish needs its page and its counters.
        if (!IsLoadingShownOption)
            ClearLeaderboard();
        ShowLeaderboardProcess(defaultFilter: false, addToEnd: true);
        leaderboardDropdown.label.Text = caption.ToUpperInvariant();
    }

    /// <summary>Starts to load a page of the shown option, abandoning a load of another.</summary>
    public void ShowLeaderboardProcess(bool defaultFilter, bool addToEnd)
    {
        if (leaderboardOptions is null)
            return;
        if (IsLoadingShownOption)
        {
            Log.Info("Loading Data");
            return;
        }
        // A load still running here belongs to another option. Its routine is stopped, so it
        // cannot go on to build its rows into the new list.
        if (waitingForLeaderboardData)
        {
            lastOption = lastWaitingOption;
            lastCoroutine?.Stop();
        }

        var option = defaultFilter ? LeaderboardOption.Global : ShownOption;
        waitingForLeaderboardData = true;
        // The spinner shows for a first load or a change of option, not for a further page of the
        // same list. This must be worked out before lastWaitingOption is overwritten.
        loader.SetActive(firsTime || option != lastWaitingOption);
        (firsTime, lastWaitingOption) = (false, option);
        lastCoroutine = StartRoutine(ShowLeaderboard(option, addToEnd));
    }

    /// <param name="position">From 1 at the top to 0 at the bottom, and beyond these past an edge.</param>
    public void OnEndDragLeaderboardHandler(float position) => TryLoadLeaderboard(position);

    private void PrepareLeaderboard()
    {
        leaderboardDropdown.ClearOptions();
        leaderboardDropdown.Shown(true).label.Text = "";
        (leaderboardPage, waitingForLeaderboardData) = (0, false);
        cache.Load();
        // Removing the handler before adding it keeps a single subscription however often this
        // method runs; with two, one scroll change would be handled twice.
        leaderboardScrollRect.Changed.Remove(OnEndDragLeaderboardHandler);
        leaderboardScrollRect.Changed.Add(OnEndDragLeaderboardHandler);
    }

    private IEnumerable<Wait> LoadOptions()
    {
        int[] allowed = [];
        yield return Repository.GetLeaderboardFilter(
            this,
            DataManager.userId,
            reply => allowed = reply ?? [],
            RequestSettings.Foreground
        );

        // The server's numbers serve as indexes into this array, and numbers outside it are
        // dropped. A reply of 0, 3 and 12 leaves Global and Friends, as there are nine options.
        var all = AllOptions;
        var options = allowed
            .Where(number => number >= 0 && number < all.Length)
            .Select(number => all[number])
            .ToList();
        leaderboardDropdown.Shown(options.Count > 0).ClearOptions();
        if (options.Count == 0)
        {
            BuildProfileItems([], LeaderboardOption.Global, addToEnd: true);
            yield break;
        }
        // Must be stored before the index is set, because the dropdown's handler returns at once
        // while the options are null.
        leaderboardOptions = options;
        leaderboardDropdown.AddOptions(options.Select(pair => pair.Caption.Capitalize()));
        // If the stored choice is not among the allowed options, FindIndex gives -1, and the first
        // option is selected instead.
        leaderboardDropdown.SetIndex(Math.Max(0, options.FindIndex(pair => pair.Option == ShownOption)));
    }

    private IEnumerable<Wait> ShowLeaderboard(LeaderboardOption option, bool addToEnd)
    {
        // Has to finish before the key is made, since it sets leaderboardPage. Further pages of
        // the same list skip it, which keeps the page chosen by TryTurnPage.
        if (leaderboardUserPosition == Unresolved)
            yield return Wait.For(ResolvePosition(option));

        var key = new ProfilesCacheKey(DataManager.userId, leaderboardPage, (int)option);
        if (cache.Find(key) is not { } page)
        {
            page = [];
            yield return Repository.GetLeaderboards(
                this,
                DataManager.userId,
                leaderboardPage,
                LeaderboardPageSize,
                (int)option,
                reply => page = reply ?? [],
                RequestSettings.Background
            );
            cache.Keep(key, page);
        }
        BuildProfileItems(page, option, addToEnd);
    }

    /// <summary>The reply stays in a local until the routine goes on, so that of an abandoned option changes nothing.</summary>
    private IEnumerable<Wait> ResolvePosition(LeaderboardOption option)
    {
        var key = new UserPositionCacheKey(DataManager.userId, (int)option);
        if (cache.Find(key) is not { } position)
        {
            position = 0;
            yield return Repository.GetLeaderboardUserPos(
                this,
                DataManager.userId,
                (int)option,
                reply => position = reply?.position ?? 0,
                RequestSettings.Background
            );
            cache.Keep(key, position);
        }
        // A position of 0 means unranked and leads to page 0. Position 25 leads to page 24 / 10 =
        // 2, so both bounds become 2 and the tail position becomes 20, the number of places on the
        // pages before it.
        leaderboardUserPosition = Math.Max(0, position);
        firstLeaderboardPage = lastLeaderboardPage = leaderboardPage = PageOf(position);
        tailLeaderboardPosition = LeaderboardPageSize * leaderboardPage;
    }

    private void TryLoadLeaderboard(float y)
    {
        // The threshold ignores tiny overshoots: -0.005 and 1.005 count as within the list, while
        // -0.02 is past the bottom and 1.02 past the top.
        var (pastBottom, pastTop) = (y + ScrollThreshold < 0, y - ScrollThreshold > 1);
        if (!pastBottom && !pastTop)
            scrollBouncing = false;
        else if (!scrollBouncing && !waitingForLeaderboardData)
            scrollBouncing = TryTurnPage(downwards: pastBottom);
    }

    /// <summary>Asks for the page beyond one end of the list. False when there is none.</summary>
    private bool TryTurnPage(bool downwards)
    {
        // Reports the turn as taken while a load is running, though no new page is requested, so
        // the wheel does not move the outer page meanwhile.
        if (waitingForLeaderboardData)
            return true;
        // There is nothing to ask for before the start page is known, below the end of the list,
        // or above page 0.
        if (
            leaderboardUserPosition == Unresolved
            || (downwards ? leaderboardItemsEnded : firstLeaderboardPage <= 0)
        )
            return false;
        // Widens the range by one page at the chosen end. From pages 2 to 4, a turn downwards asks
        // for page 5 and a turn upwards for page 1.
        leaderboardPage = downwards ? ++lastLeaderboardPage : --firstLeaderboardPage;
        ShowLeaderboardProcess(defaultFilter: false, addToEnd: downwards);
        return true;
    }
}
