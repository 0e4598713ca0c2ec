namespace Core.UI;

/// <summary>The on/off switch. Its state changes, and its events are raised, when the handle has finished sliding.</summary>
public sealed class Switch : Component, IThemeListener, IClickHandler, IDragHandler
{
    private const float SlideTime = 0.3f;
    private const float TrackWidth = 132;
    private const float TrackHeight = 76;
    private const float HandleSize = 60;

    private readonly Node handle;
    private readonly Box graphic;
    private readonly Graphic? leftGraphic;
    private readonly Graphic? rightGraphic;
    private Tween? slide;
    private bool headsOn;
    private Color chosenCaption;
    private Color otherCaption;

    /// <summary>The captions, if any, stand beside the track and name its two sides.</summary>
    public Switch(Node node, Label? left = null, Label? right = null)
        : base(node)
    {
        (leftGraphic, rightGraphic) = (left?.Unthemed(), right?.Unthemed());
        handle = Patch(Tone.Contrast, Radius.Round).Sized(HandleSize).Node;
        var switchArea = Area(handle);
        switchArea.SizeDelta = new Vector2(-TrackHeight, 0);
        graphic = new Box(Area(switchArea).Sized(TrackWidth, TrackHeight)) { Corners = Radius.Round };
        node.Holds(Row(Space.S, left, graphic, right)).AtLeast(height: Sizes.Target);
        _ = new KeyStop(graphic.Node, Toggle, Radius.Round, enterPresses: false);
        PlaceHandle(0);
    }

    public bool on { get; private set; }

    public Color onColor { get; private set; }

    public Color offColor { get; private set; }

    /// <summary>Raised at the end of every slide, also of one that code asked for.</summary>
    public Signal<bool> OnSwitchStateChange { get; } = new();

    public Signal leftOption { get; } = new();

    public Signal rightOption { get; } = new();

    public void SwitchOn(bool sound) => SetValue(true, sound);

    public void SwitchOff(bool sound) => SetValue(false, sound);

    public void Toggle() => SetValue(!on, sound: true);

    /// <summary>Slides from wherever the handle is, unless it is on its way to that side already.</summary>
    public void SetValue(bool value, bool sound)
    {
        if (slide is { IsPlaying: true } && headsOn == value)
            return;
        slide?.Kill();
        if (sound)
            AudioManager.instance.PlayClick();
        var from = handle.AnchorMin.X;
        slide = TweenUtilities
            .Do(t => PlaceHandle(Maths.Lerp(from, value ? 1 : 0, t)), SlideTime)
            .OwnedBy(this)
            .OnComplete(() => Arrive(value));
        headsOn = value;
        PaintCaptions();
    }

    /// <summary>Jumps to a state without a sound or an event.</summary>
    public void SetSilently(bool value)
    {
        slide?.Kill();
        on = headsOn = value;
        PlaceHandle(value ? 1 : 0);
        PaintCaptions();
    }

    public void OnPointerClick(PointerEvent e) => Toggle();

    public bool TakesDrag(PointerEvent e) => e.DragAxis == Axis.Horizontal;

    public void OnDrag(PointerEvent e)
    {
        var distance = e.Position.X - e.PressPosition.X;
        if (on ? distance < 0 : distance > 0)
            Toggle();
    }

    public void Apply(AppTheme theme)
    {
        (onColor, offColor) = (Tone.PrimaryLight.In(theme), Tone.Disabled.In(theme));
        // The track's pale shades are too faint for words in the light theme, so the captions take text shades.
        (chosenCaption, otherCaption) = (Tone.PrimaryText.In(theme), Tone.SecondText.In(theme));
        PlaceHandle(handle.AnchorMin.X);
        PaintCaptions();
    }

    private void Arrive(bool value)
    {
        on = value;
        OnSwitchStateChange.Raise(value);
        (value ? rightOption : leftOption).Raise();
    }

    private void PlaceHandle(float share)
    {
        handle.AnchorMin = handle.AnchorMax = new Vector2(share, 0.5f);
        graphic.Color = Color.Lerp(offColor, onColor, share);
    }

    private void PaintCaptions()
    {
        leftGraphic?.Color = headsOn ? otherCaption : chosenCaption;
        rightGraphic?.Color = headsOn ? chosenCaption : otherCaption;
    }
}
