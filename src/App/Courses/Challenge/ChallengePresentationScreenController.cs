/*
 * Invites the learner to a challenge, beside a pet that is spawned on opening and destroyed on
 * closing. Accepting opens the practice screen. Declining just closes the pop-up, unless
 * openByDeeplink is set, in which case OnClose goes on to the topics screen.
 */
namespace Core.Courses;

/// <summary>The pop-up that introduces a challenge and starts it.</summary>
public sealed class ChallengePresentationScreenController : PopUpScreenController
{
    private const float FigureSize = 420;

    private readonly AssetSpawner pivot;
    private bool openByDeeplink;

    public ChallengePresentationScreenController(Node node)
        : base(node) =>
        node.Add(
            Modal(
                Backdrop(Close),
                Panel(
                    (pivot = Pet(SpecificKeys.challenge_presentation_avatar, FigureSize))
                        .Placed(Align.Center)
                        .Margin(new Insets(Top: Space.XXL)),
                    Title(Keys.challenge_presentation_title).Centered(),
                    Body(Keys.challenge_presentation_description).Tinted(Tone.SecondText).Centered(),
                    acceptButton = Button(Keys.start, null),
                    closeButton = IconButton(Icons.Dismiss, null)
                        .Named("Close")
                        .Pinned(1, 1, new Vector2(-Space.S))
                )
            )
        );

    public static void StartChallenge() =>
        Screens.Practice.Open(PracticeType.Challenge, TrainingType.Challenge);

    public override void Open()
    {
        pivot.Instantiate();
        base.Open();
    }

    /// <summary>There may be nothing behind the pop-up then, so declining leads to the learning path.</summary>
    public void OpenByDeeplink()
    {
        openByDeeplink = true;
        Open();
    }

    public override bool TakeBackKey()
    {
        // The back key takes the same way out as a tap on the backdrop.
        Close();
        return true;
    }

    protected override void OnAccept()
    {
        // Cleared before Close, so that an OnClose that follows does not open the topics screen
        // over the challenge.
        openByDeeplink = false;
        StartChallenge();
        Close();
    }

    protected override void OnClose()
    {
        pivot.Destroy();
        if (!openByDeeplink)
            return;
        // Lowered once used, so that closing the pop-up after a later, ordinary Open does not lead
        // to the topics screen.
        openByDeeplink = false;
        Screens.Topics.Open();
    }
}
