/*
 * Assembles the top bar, ribbon, footer buttons and report overlay of a question screen, and
 * leaves the running of questions to a subclass, which sets the state and the start and end times
 * through protected setters. The ribbon's report button opens the overlay. That overlay is
 * initialised on awake and restarted before each opening of the screen.
 */
namespace Core.Practice;

/// <summary>The bare shell of a practice screen, for a screen that runs questions by rules of its own.</summary>
public class PracticeBasicController : ScreenController
{
    public PracticeBasicController(Node node)
        : base(node)
    {
        // Later children lie over earlier ones, so the report screen comes last to cover the page,
        // the ribbon and the footer.
        node.AddAll(
            Page(top = new PracticeTopBar(new Node("TopBar"))),
            ribbon = new Ribbon(new Node(nameof(Ribbon)), PracticeLayoutController.FootHeight),
            Footer(
                    Row(
                        Space.M,
                        button = new PracticeMainButton(new Node(nameof(MainButton))).Share(),
                        buttonSkip = new ButtonControler(new Node("Skip"), Icons.Next)
                    )
                )
                .DockedBottom(),
            reportController = new ReportScreenController(new Node("Report"))
        );
        ribbon.reportButton.Clicked.Bind(OpenReportScreen);
    }

    public PracticeTopBar top { get; }

    public ButtonControler buttonSkip { get; }

    public MainButton button { get; }

    public Ribbon ribbon { get; }

    public ReportScreenController reportController { get; }

    public TimerController timer => top.timer;

    public QuestionState state { get; protected set; }

    public DateTime startTime { get; protected set; }

    public DateTime endTime { get; protected set; }

    public void OpenReportScreen() => reportController.Show();

    public void CloseReportScreen() => reportController.Hide();

    public override void Close()
    {
        // Without the pause the countdown would go on running while the screen closes.
        timer.PauseCountdown();
        top.animator.DoHideIfShow();
        base.Close();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        reportController.Init();
    }

    protected override void PrepareForOpen()
    {
        base.PrepareForOpen();
        reportController.Restart();
    }
}
