namespace Core.UI;

/// <summary>The app's push button: a face that stands on a base and sinks onto it while pressed.</summary>
public sealed partial class NiceButton : Component, IThemeListener, IPressHandler, IClickHandler
{
    private bool isClicking;

    /// <summary>Puts <paramref name="content"/> on the face; the first of <paramref name="inked"/> is the button's label or icon.</summary>
    public NiceButton(Node node, IElement content, IEnumerable<Graphic> inked)
        : base(node)
    {
        graphic = inked.FirstOrDefault();
        additionalGraphics = [.. inked.Skip(1)];
        face = Stack(content);
        frontImage = new Box(face) { Corners = Radius.Control, OutlineWidth = Sizes.Outline };
        backImage = new Box(new Node("Base")) { Corners = Radius.Control };

        // The face floats inside a seat that the layout places, so that pressing it moves nothing else.
        var seat = new FloatingSeat(new Node("Seat"), face);
        node.Holds(backImage, seat).Padded(new Insets(Top: DefaultHeight));
        face.AnchoredPosition = new Vector2(0, animationHeight);
        _ = new KeyStop(node, () => PressByKey(), Radius.Control, enterPresses: true, () => interactable);
    }

    public enum Style
    {
        Primary,
        PrimaryCard,
        PrimaryOptional,
        Accent,
        AccentCard,
        AccentOptional,
        Red,
        Green,
        Yellow,

        /// <summary>Keeps the colours that code gave it, whatever the theme.</summary>
        Custom,

        /// <summary>Looks like a card: for the second action of a page.</summary>
        Neutral,
    }

    public Signal onClick { get; } = new();

    public Style style { get; set; }

    /// <summary>Whether it reacts. <see cref="SetInteractable"/> changes its look as well.</summary>
    public bool interactable { get; set; } = true;

    public bool checkInteractableOnThemeApply { get; set; } = true;

    /// <summary>A latching button stays down after a click.</summary>
    public bool isPushButton { get; set; }

    public bool invokeClickEventOnPush { get; set; }

    public bool clickMakesRelease { get; set; }

    /// <summary>True while it is down: pressed, latched or disabled.</summary>
    public bool isOn { get; set; }

    public bool handlePointerUpEvent { get; set; } = true;

    /// <summary>The page's main action, which Enter presses while no focused control takes the key.</summary>
    public bool isMainAction { get; set; }

    /// <summary>Whether a click could reach it now, and so a key may press it.</summary>
    public bool CanPressByKey =>
        interactable && Node.IsDrawn && Node.IsInteractableInTree && Stage.Current.Pointer.Reaches(Node);

    /// <summary>Plays the button's own clips in place of the app's click.</summary>
    public bool overrideSounds { get; set; } = true;

    public float volumen { get; set; } = 0.5f;

    public AudioClip? pressSound { get; set; }

    public AudioClip? releaseSound { get; set; }

    public AudioClip? clickSound { get; set; }

    /// <summary>The label. Asking a button that has none is a mistake.</summary>
    public Label text =>
        graphic as Label
        ?? Node.FindBelow<Label>(includeInactive: true)
        ?? throw new InvalidOperationException($"{this} has no label.");

    public TextUI? textUI =>
        Node.FindBelow<Label>(includeInactive: true) is null ? null : text.Node.Get<TextUI>();

    public Picture? icon => graphic as Picture ?? Node.FindBelow<Picture>(includeInactive: true);

    public CursorShape? CursorAt(Vector2 position) => interactable ? CursorShape.Hand : CursorShape.Arrow;

    public void OnPointerDown(PointerEvent e)
    {
        if (!FollowsPointer())
            return;
        PlayOwn(pressSound);
        SetPress();
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!handlePointerUpEvent || !FollowsPointer())
            return;
        SetRelease();
        PlayOwn(releaseSound);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!interactable)
            return;
        if (overrideSounds)
            PlayOwn(clickSound);
        else
            AudioManager.instance.PlayClick();

        isClicking = true;
        if (!isPushButton || Latch(e))
            onClick.Raise();
        isClicking = false;
    }

    /// <summary>Presses the button for a key, as a click would, if a click could reach it now.</summary>
    public bool PressByKey()
    {
        if (!CanPressByKey)
            return false;
        OnPointerClick(new PointerEvent(Node.CanvasRect.Center));
        return true;
    }

    protected override void OnEnable() => SetInteractable(interactable);

    /// <summary>A latching button moves only through its click.</summary>
    private bool FollowsPointer() => interactable && (!isPushButton || isClicking);

    /// <summary>Moves a latching button. True when the click is to be raised as well.</summary>
    private bool Latch(PointerEvent e)
    {
        if (isOn && clickMakesRelease)
        {
            OnPointerUp(e);
            return false;
        }
        OnPointerDown(e);
        return invokeClickEventOnPush;
    }

    private void PlayOwn(AudioClip? clip)
    {
        if (overrideSounds)
            AudioManager.instance.PlayOneShot(clip, volumen);
    }
}
