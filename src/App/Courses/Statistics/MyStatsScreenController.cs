/*
 * Lists the learner's statistics for the current course, or an empty state when there are none.
 * Open clears the page, makes it transparent and starts Setup, which waits for the repository's
 * reply, creates a StatItem per row and fades the content in. Restart is the shared clean-up of
 * Open and Close.
 */
namespace Core.Courses;

/// <summary>The learner's figures in the current course.</summary>
public sealed class MyStatsScreenController : ScreenController
{
    private const float ContentFadeTime = 0.5f;

    private readonly ITemplate<StatItem> statItemTemplate = Template(row => new StatItem(row));
    private readonly SimpleTopBar topBar;
    private readonly Node contentCanvas;
    private readonly Node lead;
    private readonly Node content;
    private readonly EmptyItem empty;

    public MyStatsScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                topBar = FadingTitleBar(GoBack),
                contentCanvas = PageBody(
                    lead = Row(Space.L, Axo(Mascot.Medal, 320), Title(Keys.stats_lead).Share()),
                    content = Column(Space.L),
                    empty = EmptyState(Mascot.Thinking, Keys.stats_empty)
                ).Node
            )
        );

    public override void Open()
    {
        Restart();
        topBar.topCanvas.Alpha = contentCanvas.Alpha = 0;
        base.Open();
        Chrome.HideBars(this);
        StartRoutine(Setup());
    }

    public override void Close()
    {
        Restart();
        base.Close();
    }

    /// <summary>
    /// Stops a Setup that is still waiting before it removes the rows; otherwise a late reply could
    /// add its rows to a page that was closed or opened anew.
    /// </summary>
    public void Restart()
    {
        StopAllRoutines();
        content.DestroyChildren();
    }

    private IEnumerable<Wait> Setup()
    {
        // Stays empty if the reply is null or never comes, which leads to the empty state.
        StatsModel[] stats = [];
        yield return Repository.GetStats(
            this,
            DataManager.userId,
            DataManager.courseId,
            reply => stats = reply ?? [],
            RequestSettings.Foreground
        );
        topBar.Show(i18n.Translate(Keys.stats_title));
        // The model's description fills the item's title, and the empty text hides the item's own
        // description line. The first row's picture is not fitted by width, while later ones are.
        foreach (var (index, stat) in stats.Index())
            statItemTemplate
                .Create(content)
                .Init(
                    stat.progress,
                    stat.total,
                    stat.imageUrl,
                    stat.description,
                    "",
                    fitImageByWidth: index != 0
                );
        lead.Shown(stats.Length > 0);
        empty.Shown(stats.Length == 0);
        contentCanvas.FadeTo(1, ContentFadeTime);
    }
}
