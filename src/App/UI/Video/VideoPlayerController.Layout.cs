/*
 * Builds the short-clip player's nodes and the animation states that switch between its play icon
 * and its picture. The playback code picks a state by key, and Morph turns it into the opacity of
 * the screen, from which the icon's visibility follows. The spinner, replay button and failure
 * notice lie outside the screen and are switched directly by the playback code.
 */
using static Core.UI.VideoLook;

namespace Core.UI;

public sealed partial class VideoPlayerController
{
    private const float TrackThickness = 12;

    /// <summary>
    /// Null when the player is shared; the player property then falls back to the app's one.
    /// </summary>
    private readonly VideoPlayer? ownPlayer;
    private readonly Animator animator;
    private readonly Mask playerMask;
    private readonly Node failure;

    /// <param name="node">Its size is the caller's to give.</param>
    /// <param name="sharesPlayer">Plays through the app's shared engine player in place of one of its own.</param>
    public VideoPlayerController(Node node, bool sharesPlayer = false)
        : base(node)
    {
        ownPlayer = sharesPlayer ? null : new VideoPlayer(node);
        playerMask = new Mask(node) { Corners = Radius.Card };
        progressSlider = Track(new Node("Progress"), Patch(Tone.Primary), null, TrackThickness);
        // Only shows progress: PlayVideo writes the current frame to it, and a drag must not.
        progressSlider.Interactable = false;

        var screen = Area(imagePlayer = new ImagePlayer(new Node("Picture")), progressSlider.DockedBottom());
        new Clickable(screen).Clicked.Bind(OnClickInPicture);
        var icon = RoundButton(Icons.Play, OnClickInIcon).Named("Play");
        node.Filled(Tone.PrimarySlight)
            .AddAll(
                screen,
                icon,
                Loading = Spinner(SpinnerSize).Node.Hidden(),
                Reload = RoundButton(Icons.ArrowCounterclockwise, RestartVideo).Node.Named("Replay").Hidden(),
                failure = FailureNotice(RestartVideo)
            );

        // The first two states keep the picture unseen behind the icon, keyPlayer fades it in
        // after a press, and keyIdle_Player shows it at once.
        animator = new Animator(node)
        {
            States =
            {
                [keyIdle] = Morph(0, 0),
                [keyIcon] = Morph(0, 0),
                [keyPlayer] = Morph(0, 1),
                [keyIdle_Player] = Morph(1, 1),
            },
        };

        AnimationClip Morph(float from, float to) =>
            new(
                from == to ? Time.Delta : Motion.Entrance,
                (_, t) =>
                {
                    screen.Alpha = Maths.Lerp(from, to, t);
                    // The icon goes at the first opacity above 0, so it is never pressed over a
                    // half-shown picture.
                    icon.Node.Active = screen.Alpha == 0;
                }
            );
    }

    public ImagePlayer imagePlayer { get; }

    /// <summary>The clip's current frame.</summary>
    public Slider progressSlider { get; }

    public Node Loading { get; }

    public Node Reload { get; }

    public void RoundedBorders(bool set) => playerMask.Corners = set ? Radius.Card : 0;

    private void OnClickInPicture()
    {
        // Until the clip is prepared, a press on the picture is ignored; after that it toggles
        // play and pause.
        if (player.IsPrepared)
            PlayButton();
    }
}
