namespace Core.Profile;

/// <summary>The tab of services outside the app, each a tile that opens its page.</summary>
public sealed class ExternalServicesController : ScreenController
{
    private const string externalServiceItemKey = "serviceItem";

    private readonly ITemplate<ExternalServiceItem> tileTemplate = Template(tile => new ExternalServiceItem(
        tile
    ));
    private readonly List<ExternalServiceItem> externalServicesItems = [];
    private readonly ScrollView scrollRect;
    private readonly Node lead;
    private readonly MultiLayoutGroup layoutGroup;
    private readonly EmptyItem empty;

    public ExternalServicesController(Node node)
        : base(node) =>
        node.Add(
            TabPage(
                scrollRect = PageBody(
                    lead = Row(Space.L, Axo(Mascot.Gift, 260), Title(Keys.other_services_header).Share()),
                    layoutGroup = ItemRows(),
                    empty = EmptyState(Mascot.Searching, Keys.services_empty).Hidden()
                )
            )
        );

    public override void Open()
    {
        Restart();
        ShowBars();
        base.Open();
        StartRoutine(ShowExternalServices());
    }

    public override void Close()
    {
        Chrome.BottomBar.Hide(this);
        Chrome.TopBar.Hide(this);
        base.Close();
        Restart();
    }

    public void Restart()
    {
        StopAllRoutines();
        ObjectPool_Utilities.Pool.Preserve(externalServicesItems, externalServiceItemKey);
        externalServicesItems.Clear();
        layoutGroup.Clear();
        empty.Hidden();
    }

    private void ShowBars()
    {
        var (topBar, bottomBar) = (Chrome.TopBar, Chrome.BottomBar);
        topBar.SetTitle(i18n.Translate(Keys.other_services_title).ToUpperInvariant());
        topBar.SetActiveBack(false);
        topBar.SetActiveExtra(false);
        topBar.SetActiveSettings(false);
        topBar.Show(this);
        Chrome.TopBarMain.TakeAndHide(this);
        bottomBar.Show(this);
        bottomBar.SetActive(true, bottomBar.externalServicesButton);
    }

    private IEnumerable<Wait> ShowExternalServices()
    {
        ExternalServiceModel[] services = [];
        yield return Repository.GetExternalServices(
            this,
            reply => services = reply ?? [],
            RequestSettings.Foreground
        );
        lead.Shown(services.Length > 0);
        empty.Shown(services.Length == 0);
        if (services.Length == 0)
            yield break;
        layoutGroup.Build(
            MultiLayoutGroup.SortType.FirstTwo,
            row => AddTile(row, services[externalServicesItems.Count]),
            services.Length
        );
        scrollRect.ScrollToStart();
    }

    private ExternalServiceItem AddTile(Node row, ExternalServiceModel service)
    {
        var tile = ObjectPool_Utilities.Pool.Produce(externalServiceItemKey, row, tileTemplate);
        externalServicesItems.Add(tile);
        tile.Init(service);
        return tile;
    }
}
