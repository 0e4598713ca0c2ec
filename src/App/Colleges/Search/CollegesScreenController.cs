namespace Core.Colleges;

/// <summary>The colleges that match a filter, a page at a time, under a search by name.</summary>
public sealed partial class CollegesScreenController : ScreenController
{
    /// <summary>The filter in use, which is kept between visits.</summary>
    public CollegeFilter filter { get; private set; } = CollegeFilter.GetDefaultFilter();

    /// <summary>The last reply.</summary>
    public CollegeModel? colleges { get; private set; }

    public override void Open() => Open(filter);

    public void Open(CollegeFilter filter)
    {
        this.filter = filter;
        Restart();
        searchInput.searchKey.SetSilently(filter.name ?? "");
        Chrome.HideBars(this);
        base.Open();
        topBar.Show(i18n.Translate(Keys.colleges));
        GetNextPage();
    }

    public override void Close()
    {
        Restart();
        base.Close();
    }

    /// <summary>Drops the rows, and the page that is on its way.</summary>
    public void Restart()
    {
        Repository.Cancel(this);
        list.Restart();
        filter.page = CollegeFilter.Unset;
        empty.Hidden();
        unreachable.Hidden();
    }

    public void GetNextPage() => list.GetNextPage();

    public void Search()
    {
        filter.name = searchInput.searchKey.Text;
        Restart();
        GetNextPage();
    }

    public void FilterButton() => Screens.CollegeFilters.Open();

    public void GoToProfile() => Screens.Profile.Open();

    protected override void OnStart() => DataManager.OnCleared += ForgetLearner;

    protected override void OnDestroy() => DataManager.OnCleared -= ForgetLearner;

    private void ForgetLearner() => filter = CollegeFilter.GetDefaultFilter();

    private WaitRequest RequestPage(int page, Action<IReadOnlyList<CollegeInfo>?> show)
    {
        filter.page = page;
        waiting.Active = true;
        return Repository.GetColleges(
            this,
            filter,
            DataManager.userId,
            reply => show((colleges = reply)?.results),
            RequestSettings.Background.SetOnFail(_ => OnPageFailed())
        );
    }

    private CollegeItem AddRow(CollegeInfo college, int index)
    {
        var row = rowTemplate.Create(content);
        row.Init("", college.Name, college.City, () => Screens.CollegeDetails.Open(college));
        return row;
    }

    private void OnPageLoaded()
    {
        waiting.Active = false;
        unreachable.Hidden();
        empty.Shown(list.Rows.Count == 0);
    }

    // The page is asked for again in the background, so a failure only says so while nothing else is on show.
    private void OnPageFailed()
    {
        if (list.Rows.Count > 0)
            return;
        waiting.Active = false;
        unreachable.Shown(true);
    }
}
