/*
 * Builds the fixed frame in which results and rewards appear: an area that starts empty, a waiting
 * notice that covers it and a row of buttons docked at the top. The templates only know how to
 * build a screen; InstantiateScreen creates a copy inside the area when one is needed. Results go
 * through PlaceResult, which also keeps them as resultScreen, while rewards are matched to a
 * template by TemplateFor.
 */
namespace Core.Practice;

public sealed partial class PracticeResultScreen
{
    /// <summary>
    /// ShowOutcome opens this one for a passed practice and failResult for a failed one.
    /// </summary>
    private readonly ITemplate<DailyGoalResultController> dailyGoalResult = Template(
        copy => new DailyGoalResultController(copy)
    );
    private readonly ITemplate<FailResultScreen> failResult = Template(copy => new FailResultScreen(copy));
    private readonly ITemplate<ResultDiagnosticScreenController> diagnosticResult = Template(
        copy => new ResultDiagnosticScreenController(copy)
    );
    private readonly ITemplate<ChallengeResultScreenController> challengeResult = Template(
        copy => new ChallengeResultScreenController(copy)
    );
    private readonly ITemplate<ResultTestScreenController> testResult = Template(
        copy => new ResultTestScreenController(copy)
    );

    private readonly ITemplate<LessonAnnouncementScreen> lessonAnnouncement = Template(
        copy => new LessonAnnouncementScreen(copy)
    );
    private readonly ITemplate<TopicAnnouncementScreen> topicAnnouncement = Template(
        copy => new TopicAnnouncementScreen(copy)
    );
    private readonly ITemplate<TitleAnnouncementScreen> titleAnnouncement = Template(
        copy => new TitleAnnouncementScreen(copy)
    );
    private readonly ITemplate<VideoAnnouncementScreen> videoAnnouncement = Template(
        copy => new VideoAnnouncementScreen(copy)
    );
    private readonly ITemplate<GenericAnnouncement> genericAnnouncement = Template(
        copy => new GenericAnnouncement(copy)
    );
    private readonly ITemplate<GuessAccessScreen> guessAccessAnnouncement = Template(
        copy => new GuessAccessScreen(copy)
    );

    private readonly Node contanier;
    /// <summary>
    /// Starts hidden. Finish shows it while the answers are sent, and ShowOutcome or Close hides it
    /// again.
    /// </summary>
    private readonly Node waiting;
    private readonly Clickable shareButton;
    private readonly Clickable reviewButton;

    /// <summary>
    /// The row's vertical padding is half of what a target leaves free in the top bar, which
    /// centres the buttons in it.
    /// </summary>
    public PracticeResultScreen(Node node)
        : base(node) =>
        node.AddAll(
            Page(
                contanier = Area().Grow(),
                waiting = Column(Space.XL, Title(Keys.counting_answers).Centered(), Spinner())
                    .Padded(new Insets(Space.Gutter, Sizes.TopBar, Space.Gutter, 0))
                    .Covering()
                    .Hidden()
            ),
            Row(
                    closeButton = IconButton(Icons.Dismiss, GoBack).Named("Close"),
                    Spacer(),
                    reviewButton = IconButton(Icons.TaskListLtr, GoToReview).Named("Review"),
                    shareButton = IconButton(Icons.Share, ShareBtn).Named("Share")
                )
                .Padded(Space.M, (Sizes.TopBar - Sizes.Target) / 2)
                .DockedTop()
        );

    /// <summary>
    /// ShowButtons sets whether it is seen, and EndAnnouncements hides it once the rewards are
    /// over.
    /// </summary>
    public Clickable closeButton { get; }
}
