/*
 * Lays out the practice's top bar and ties its changeable pieces to show and hide animators. The
 * constructor builds one row: the back button, the progress meter above the clock, and a corner
 * where lives and the explanations button share a stack. The challenge scores lie in a column
 * below. The animators are made last, because they wrap nodes that the tree creates, and each can
 * be played without the others.
 */
namespace Core.Practice;

public partial class PracticeTopBar
{
    private const float ProgressHeight = 32;
    /// <summary>
    /// The full height of the clock's row, which Unfold scales: half shown, the row is 24 high with
    /// an alpha of 0.5.
    /// </summary>
    private const float TimerRowHeight = 48;
    private const float TimerHeight = 16;
    private const float TimerIcon = 36;
    private const float HeartSize = 68;
    /// <summary>
    /// A minimum, so that the meter beside it keeps its width when the corner's content is narrow
    /// or hidden.
    /// </summary>
    private const float StatusWidth = 150;

    /// <summary>The timer takes its room gradually, and stays active while hidden because a flight counts on it.</summary>
    private static readonly ClipPair Unfold = ClipPair.Of(
        (node, shown) => (node.Alpha, node.Layout.Height) = (shown, shown * TimerRowHeight)
    );

    /// <summary>
    /// Unlike Unfold, this switches the node off at exactly 0 and on at any value above it, so
    /// hidden scores are inactive.
    /// </summary>
    private static readonly ClipPair MakeRoom = ClipPair.Of(
        (node, shown) => (node.Alpha, node.Active) = (shown, shown > 0)
    );

    /// <summary>
    /// Built without an action, so one has to be attached before a tap does anything.
    /// </summary>
    private readonly Clickable back;
    private readonly Slider progressSlider;
    private readonly ShowHideAnimator timerAnimator;
    private readonly Node status;
    private readonly Node lifeGo;
    private readonly Picture heart;
    private readonly Label lifesText;
    private readonly ShowHideAnimator lifeAnimator;
    private readonly Node explanationsGO;
    private readonly ShowHideAnimator explanationsAnim;

    public PracticeTopBar(Node node)
        : base(node)
    {
        // Kept in a variable because the animator below must fold the whole row, icon and padding
        // included, and not just the timer.
        var clock = Row(
                Space.S,
                Icon(Icons.Timer, size: TimerIcon),
                timer = new TimerController(new Node("Timer"), TimerHeight).Share()
            )
            .Padded(new Insets(Top: Space.S));
        lifeGo = Row(
                Space.XS,
                heart = Illustration(Icons.Colored.Heart, HeartSize),
                lifesText = Heading().Tinted(Tone.Red).OneLine().Named("Lives")
            )
            .Aligned(Align.End);
        explanationsGO = IconButton(Icons.Lightbulb, ShowExplanations, Tone.Gold)
            .Named("Explanations")
            .Placed(Align.End)
            .Node;

        node.Holds(
            Column(
                Row(
                        Space.S,
                        back = IconButton(Icons.Dismiss, null).Named("Back"),
                        Column(progressSlider = Meter(Tone.Primary, ProgressHeight).Named("Progress"), clock)
                            .Share(),
                        status = Stack(lifeGo, explanationsGO).AtLeast(width: StatusWidth)
                    )
                    .Padded(new Insets(Left: Space.M, Right: Space.Gutter))
                    .High(Sizes.TopBar),
                challengeAnimator = Column(challengeTopBar = new ChallengeTopBar(new Node("Scores")))
                    .Named("Challenge")
                    .ShownBy(MakeRoom)
            )
        );
        animator = node.ShownBy(Clips.Fade);
        timerAnimator = clock.ShownBy(Unfold);
        lifeAnimator = lifeGo.ShownBy(Clips.Pop);
        // Hidden before its animator is made, so the button starts out of sight in the stack it
        // shares with the lives.
        explanationsAnim = explanationsGO.Hidden().ShownBy(Clips.Pop);
    }

    public ShowHideAnimator animator { get; }

    public TimerController timer { get; }

    /// <summary>Shows the column under the bar that holds the scores of a challenge.</summary>
    public ShowHideAnimator challengeAnimator { get; }

    public ChallengeTopBar challengeTopBar { get; }
}
