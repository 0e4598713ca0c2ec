namespace Core.Questions;

/// <summary>A word on a small card, which can be tapped, or lifted and carried by the pointer. Its screen decides what follows.</summary>
public class WordTile : Component, IClickHandler, IPressHandler, IDragHandler, IThemeListener
{
    public const float TextSize = 50;
    public const float CornerRadius = 30;

    private const float PressedScale = 0.95f;
    private const float LiftedScale = 1.08f;
    private const float MarkTime = 0.3f;
    private const float MarkSwell = 0.05f;
    private const float BadgeSize = 40;

    private readonly Box outline;
    private Vector2 grip;
    private bool? isRight;
    private float markProgress;

    public WordTile(Node node)
        : base(node)
    {
        outline = new Box(node)
        {
            Corners = CornerRadius,
            OutlineWidth = Sizes.Outline,
            BaseDepth = Sizes.CardBase,
        };
        label = Lettering().Plain().Centered().Shrinking(lines: 1).Unthemed();
        node.Holds(label).Padded(Space.S, 0);
        _ = new KeyStop(node, PressByKey, CornerRadius, enterPresses: true, () => interactable);
        Paint();
    }

    public Label label { get; }

    public string text => label.Text;

    /// <summary>The word's own recording, once it has loaded.</summary>
    public AudioClip? AudioClip { get; private set; }

    public bool interactable { get; set; } = true;

    public bool interactableDrag { get; set; } = true;

    public bool isDrag { get; private set; }

    /// <summary>Held up by the keyboard, to be put down elsewhere: it looks as it does while it is dragged.</summary>
    public bool isLifted
    {
        get;
        set
        {
            field = value;
            ScaleTo(value ? LiftedScale : 1);
            Paint();
        }
    }

    public Signal onClick { get; } = new();

    public Signal onBeginDrag { get; } = new();

    public Signal onDrag { get; } = new();

    public Signal onEndDrag { get; } = new();

    private bool CanDrag => interactable && interactableDrag;

    /// <summary>A label in the type of the tiles. The text that lays them out has to measure alike.</summary>
    public static Label Lettering() => Styled(TextType.Subtitle1).AtSize(TextSize);

    public void SetText(string text) => label.Text = text;

    public void SetAudio(AudioClip clip) => AudioClip = clip;

    public void SetColor(Color outlineColor, Color textColor) =>
        (outline.OutlineColor, label.Color) = (outlineColor, textColor);

    /// <summary>Swells for a moment while it turns green or red.</summary>
    public void Mark(bool right, float delay)
    {
        isRight = right;
        VerdictBadge.Pin(Node, right, BadgeSize, delay);
        TweenUtilities.Do(Step, MarkTime).Delayed(delay).OwnedBy(outline);

        void Step(float progress)
        {
            markProgress = progress;
            Node.Scale = new Vector2(1 + MarkSwell * (1 - Math.Abs(2 * progress - 1)));
            Paint();
        }
    }

    public void Apply(AppTheme theme) => Paint();

    public CursorShape? CursorAt(Vector2 position) => interactable ? CursorShape.Hand : CursorShape.Arrow;

    public void OnPointerDown(PointerEvent e)
    {
        if (interactable)
            ScaleTo(PressedScale);
    }

    public void OnPointerUp(PointerEvent e) => ScaleTo(1);

    public void OnPointerClick(PointerEvent e)
    {
        if (interactable)
            onClick.Raise();
    }

    public bool TakesDrag(PointerEvent e) => CanDrag;

    public void OnBeginDrag(PointerEvent e)
    {
        // It may be caught in the middle of a flight.
        Tween.KillAll(Node);
        grip = Node.CanvasPosition - e.PressPosition;
        isDrag = true;
        BringToFront();
        ScaleTo(LiftedScale);
        Paint();
        onBeginDrag.Raise();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!CanDrag)
            return;
        Node.CanvasPosition = e.Position + grip;
        onDrag.Raise();
    }

    public void OnEndDrag(PointerEvent e)
    {
        isDrag = false;
        Paint();
        if (CanDrag)
            onEndDrag.Raise();
    }

    /// <summary>Space or Enter on the tile while it has the focus: a tap, unless its screen moves it otherwise.</summary>
    protected virtual void PressByKey() => onClick.Raise();

    /// <summary>Lets it pass over the other tiles.</summary>
    public void BringToFront() => Node.SiblingIndex = (Node.Parent?.Children.Count ?? 1) - 1;

    private void ScaleTo(float scale)
    {
        Tween.KillAll(this);
        Tween.Value(Node.Scale, new Vector2(scale), Motion.Press, value => Node.Scale = value).OwnedBy(this);
    }

    private void Paint()
    {
        var (face, frame, ink) =
            isDrag || isLifted
                ? (Tone.Card.Now(), Tone.PrimaryLight.Now(), Tone.PrimaryText.Now())
                : (Tone.Card.Now(), Tone.Outline.Now(), Tone.Text.Now());
        if (isRight is { } right)
        {
            var general = ThemeManager.currentTheme.generalTheme;
            var shades = right ? general.green : general.red;
            (face, frame, ink) = (
                Towards(face, Util.AsColor(shades.slight)),
                Towards(frame, Util.AsColor(shades.light)),
                Towards(ink, (right ? Tone.GreenText : Tone.RedText).Now())
            );
        }
        outline.Color = face;
        SetColor(frame, ink);
    }

    private Color Towards(Color from, Color to) => Color.Lerp(from, to, markProgress);
}
