/*
 * Builds the video widget's node tree and wires its input. The constructor makes the picture and
 * the slider first, since the rows and layers below take them in, and keeps the nodes and
 * animators that the state methods later switch. Presses go to the widget's own handlers, which
 * pass them by signal to the player that SetupListeners has connected. IsInteractable starts out
 * false, so presses on play, replay, the slider or the screen do nothing until it is set there.
 */
using static Core.UI.VideoLook;

namespace Core.UI;

public sealed partial class NiceVideoPlayer
{
    private const float TrackThickness = 12;
    private const float HandleSize = 36;
    /// <summary>
    /// Fixed, so that the slider beside it keeps its width while the digits change.
    /// </summary>
    private const float TimeWidth = 112;

    /// <summary>A spinner that has faded out must not keep turning, or a still screen would be redrawn.</summary>
    private static readonly ClipPair SpinnerFade = ClipPair.Of(
        (node, shown) => (node.Alpha, node.Children[0].Active) = (shown, shown > 0)
    );

    private readonly Picture playIcon;
    private readonly Box progressHandler;
    private readonly LoaderAnimator loader;
    /// <summary>
    /// Fades the controls inside the bar. ShowState switches the bar itself, so both must be on for
    /// the controls to be seen.
    /// </summary>
    private readonly ShowHideAnimator controllerAnimator;
    private readonly ShowHideAnimator replayAnimator;
    private readonly ShowHideAnimator loaderAnimator;
    private readonly NiceButton bigPlay;
    private readonly Node bar;
    private readonly Node failure;

    /// <param name="node">Its size is the caller's to give.</param>
    /// <param name="corners">Of the whole widget.</param>
    /// <param name="onLeaveFullScreen">Turns the full-screen button into the way back.</param>
    public NiceVideoPlayer(Node node, Corners corners, Action? onLeaveFullScreen = null)
        : base(node)
    {
        Renderer = new Picture(new Node(nameof(Renderer)));
        textureRatioAspectFiller = new TextureRatioAspectFiller(Renderer.Node);
        progressFill = Patch(Tone.Blue, Radius.Round);
        progressHandler = Patch(Tone.Blue, Radius.Round).Sized(HandleSize);
        slider = Track(new Node("Progress"), progressFill, progressHandler, TrackThickness);
        // SliderValueChange divides by the same range, so a slider at 25 asks the player for 0.25
        // of the video.
        slider.Max = SliderRange;
        slider.Changed.Bind(SliderValueChange);
        // While the handle is held, SetDuration leaves the slider alone and the controls wait to
        // hide, or playback would pull the handle from under the finger.
        slider.HoldChanged.Bind(isHeld => isSliderHeld = isHeld);

        var controls = Row(
                Space.S,
                Stack(playIcon = Icon(Icons.Play, Tone.Contrast))
                    .Sized(Sizes.Target)
                    .Named("PlayPause")
                    .OnClick(ButtonPlayPause)
                    .TabStop(Radius.Round),
                slider.High(Sizes.Target).Share().Margin(new Insets(Right: Space.S)),
                timeText = Caption().Bold().Tinted(Tone.Contrast).RightAligned().Wide(TimeWidth),
                IconButton(
                        onLeaveFullScreen is null ? Icons.FullScreenMaximize : Icons.FullScreenMinimize,
                        onLeaveFullScreen ?? ButtonFullScreenHandler,
                        Tone.Contrast
                    )
                    .Named("FullScreen")
            )
            .Padded(Space.XS, 0)
            .Filled(Tone.Custom, Radius.Control)
            .Painted(Slate)
            .Named("Controls");

        var touch = new Clickable(new Node("Screen"));
        touch.Clicked.Bind(ButtonScreenTouch);
        // Both players receive this widget before its constructor has ended, so their constructors
        // may store it but not call it. They start hidden; ListenWith wakes the one that the
        // provider needs.
        node.Filled(Tone.PrimarySlight)
            .Clipped(corners)
            .AddAll(
                // The picture is fitted above the controls' band, so that they never hide any of it.
                videoRender = Area(Renderer).Filled(Tone.Custom).Painted(Ink).Hidden(),
                touch,
                loaderAnimator = Area(loader = Spinner(SpinnerSize)).ShownBy(SpinnerFade),
                bigPlay = RoundButton(Icons.Play, ButtonPlayPause).Named("Play"),
                // Shown with the bar, so in the middle of the picture above it.
                replayAnimator = RoundButton(Icons.ArrowCounterclockwise, ButtonRestartVideo)
                    .Named("Replay")
                    .Pinned(0.5f, 0.5f, new Vector2(0, BarBand / 2))
                    .ShownBy(Clips.Pop),
                bar = Stack(controllerAnimator = controls.ShownBy(Clips.Fade))
                    .Padded(Space.S)
                    .DockedBottom()
                    .Hidden(),
                failure = FailureNotice(Retry),
                youtubePlayer = new YoutubeVideoPlayer(new Node("Online player"), this).Hidden(),
                normalPlayer = new NormalVideoPlayerController(new Node("Direct player"), this).Hidden()
            );
        // Less height by one band and a shift up by half of it keep the top edge in place: with a
        // band of 100, the centre rises 50 and the bottom edge 100.
        videoRender.SizeDelta = new Vector2(0, -BarBand);
        videoRender.AnchoredPosition = new Vector2(0, BarBand / 2);
    }

    /// <summary>The progress, from 0 to 100.</summary>
    public Slider slider { get; }

    public Box progressFill { get; }

    /// <summary>
    /// The time left, not the time played: at 30 of 90 seconds SetDuration writes 01:00.
    /// </summary>
    public Label timeText { get; }

    /// <summary>The picture, with its dark surround.</summary>
    public Node videoRender { get; }

    /// <summary>
    /// Its sprite is the target of the connected player, set by ListenWith.
    /// </summary>
    public Picture Renderer { get; }

    public TextureRatioAspectFiller textureRatioAspectFiller { get; }
}
