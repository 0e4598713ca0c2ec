/*
 * Lists the server's announcements, one card each, under a title bar. Open clears whatever is left
 * and starts Setup, which waits for the reply, builds the rows and only then reveals the title and
 * the list. Close clears again, so no request or row outlasts the visit.
 */
namespace Core.Courses;

/// <summary>The news that the server publishes for all learners, fetched afresh at every opening.</summary>
public sealed class AnnouncementScreenController : ScreenController
{
    private readonly ITemplate<AnnouncementItem> itemTemplate = Template(row => new AnnouncementItem(row));
    private readonly SimpleTopBar topBar;
    private readonly FadingList items;

    public AnnouncementScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                topBar = FadingTitleBar(GoBack),
                items = new FadingList(Mascot.Announcing, Keys.empty_announcements)
            )
        );

    public override void Open()
    {
        Chrome.HideBars(this);
        // A tween still running on the bar could overwrite the zero alpha set next.
        Tween.KillAll(topBar);
        topBar.topCanvas.Alpha = 0;
        base.Open();
        // Must come before StartRoutine, because Reset stops all routines of this screen.
        Reset();
        StartRoutine(Setup());
    }

    public override void Close()
    {
        Reset();
        base.Close();
    }

    private void Reset()
    {
        StopAllRoutines();
        Repository.Cancel(this);
        items.Clear();
    }

    private IEnumerable<Wait> Setup()
    {
        AnnouncementModel[] feed = [];
        yield return Repository.GetAnnouncements(
            this,
            reply => feed = reply ?? [],
            RequestSettings.Foreground
        );
        foreach (var announcement in feed)
            itemTemplate.Create(items.Rows).Init(announcement);
        topBar.Show(i18n.Translate(Keys.announcements));
        items.Reveal(isEmpty: feed.Length == 0);
    }
}
