/*
 * Shows a paged list of videos and makes sure that starting one pauses the others. Open clears the
 * list and asks for the first page, PagedList calls AddVideo for each video that arrives, and
 * PageLoaded then decides whether the empty state is shown. The players list runs parallel to the
 * videos: a player's place in it is the index its callback hands to StopAll. Restart clears the
 * videos and the players together to keep that true.
 */
namespace Core.Practice;

/// <summary>The Live tab: videos that arrive page by page, of which one plays at a time.</summary>
public sealed class LiveVideosScreenController : ScreenController, IScreenAnimableClose
{
    private const int PageSize = 15;

    private readonly List<NiceVideoPlayer> players = [];

    private readonly ITemplate<LiveVideoItem> videoItemTemplate;
    private readonly SimpleTopBar topBar;
    private readonly Label description;
    private readonly Node content;
    private readonly EmptyItem empty;
    private readonly PagedList<VideoViewModel> videos;

    public LiveVideosScreenController(Node node)
        : base(node)
    {
        // AddVideo creates the item before it adds the player, so the count read here is the new
        // item's own place, starting from 0.
        videoItemTemplate = Template(row => new LiveVideoItem(row, players.Count));
        var scroll = PageBody(
            PetSaying(Axo(Mascot.Announcing, 220), description = Note()),
            content = Column(Space.L),
            empty = EmptyState(Mascot.Sleeping, Keys.empty_live_videos).Hidden()
        );
        node.Add(Page(topBar = FadingTitleBar(GoBack), scroll, BottomBarRoom()));
        videos = new PagedList<VideoViewModel>(
            this,
            scroll,
            (page, reply) =>
                Repository.GetLiveVideos(this, PageSize, page, reply, RequestSettings.Foreground),
            (video, _) => AddVideo(video)
        );
        // Counts all players so far and not just the new page, so an empty last page doesn't bring
        // up the empty state under a filled list.
        videos.PageLoaded.Bind(_ => empty.Shown(players.Count == 0));
    }

    public override void Open()
    {
        // Begins from an empty list, so the first page isn't appended to videos from an earlier
        // visit.
        Restart();
        topBar.Show(Writing.Title(i18n.Translate(Keys.live_videos)));
        description.SetTranslate(Keys.live_videos_description, DataManager.appSettings.productName);
        Chrome.BottomBar.Show(this);
        Chrome.BottomBar.SetActive(true, Chrome.BottomBar.liveVideosButton);
        base.Open();
        videos.GetNextPage();
    }

    public override void Close()
    {
        Restart();
        base.Close();
    }

    public void OnStartCloseTransition() => Chrome.BottomBar.Hide(this);

    public void Restart()
    {
        videos.Restart();
        players.Clear();
        empty.Hidden();
    }

    /// <summary>Pauses every player but the one at <paramref name="index"/>, unless a page is on its way.</summary>
    public void StopAll(int index)
    {
        if (videos.IsLoading)
            return;
        // With three players and index 1, those at 0 and 2 are paused and lose their current mark.
        foreach (var player in players.Where((_, position) => position != index))
        {
            player.Pause();
            player.isCurrent = false;
        }
    }

    private LiveVideoItem AddVideo(VideoViewModel video)
    {
        // The index is taken before the player is added. Read afterwards it would be one too high,
        // and StopAll would pause the very video that was started.
        var (item, index) = (videoItemTemplate.Create(content), players.Count);
        item.Init(video.name, video.videoUrl, video.description, video.videoProvider);
        item.videoPlayer.onSetCurrent.Add(() => StopAll(index));
        players.Add(item.videoPlayer);
        return item;
    }
}
