/*
 * Shows one sign on a card that can be pressed and dragged, and reports the drag to the callbacks
 * given to Setup. A drag stores the home position, follows the pointer and ends by handing the
 * tile to onEndDrag. The controller then calls DoReturnToOriginPosition or
 * DoAppearInOriginPosition, which lock the tile until their tween is complete. The tweens that
 * move or scale the tile are tagged with it, so that they can be ended together.
 */
namespace Core.Questions;

/// <summary>A sign on a tile of the palette. It follows the pointer, and then flies home or grows back there.</summary>
public sealed class HectocOperator : Component, IPressHandler, IDragHandler
{
    private const float animationTime = 0.1f;
    private const float appearTime = 0.3f;
    private const float returnTime = 0.6f;
    private const float fontSize = 96;

    /// <summary>Small enough to leave the gap beneath it in sight.</summary>
    private const float CarriedScale = 0.55f;

    /// <summary>
    /// The face sits this far off the outline behind it when up, and at zero when pressed or
    /// locked.
    /// </summary>
    private static readonly Vector2 FaceUp = new(0, 5);

    private readonly Node frontImage;
    private readonly Label text;
    /// <summary>
    /// Set when a drag begins, so the two ways home are only meaningful after one.
    /// </summary>
    private Vector2 originPos;
    /// <summary>
    /// While this is false, OnDrag and OnEndDrag do nothing, so a drag cut short by a lock ends
    /// without a drop.
    /// </summary>
    private bool isCarried;
    private Action<PointerEvent, HectocOperator>? onDrag;
    private Action<PointerEvent, HectocOperator>? onEndDrag;

    public HectocOperator(Node node, string label)
        : base(node)
    {
        text = Display().Saying(label).AtSize(fontSize).Centered().Tinted(Tone.PrimaryText);
        frontImage = Stack(text).OnCard(Radius.Control, raised: false);
        node.Filled(Tone.Outline, Radius.Control).Add(frontImage).AnchoredPosition = FaceUp;
    }

    /// <summary>The sign that the tile shows and inserts.</summary>
    public string label => text.Text;

    public bool interactable { get; private set; } = true;

    public void Setup(
        Action<PointerEvent, HectocOperator> onDrag,
        Action<PointerEvent, HectocOperator> onEndDrag
    ) => (this.onDrag, this.onEndDrag) = (onDrag, onEndDrag);

    /// <summary>Ends whatever the tile was doing; one that is locked in mid-air goes home.</summary>
    public void SetInteractable(bool value)
    {
        // Comes before interactable is set below, since a Settle still running would turn it back
        // to true at its end.
        Tween.KillAll(this, complete: true);
        // The tile jumps home without a tween. OnEndDrag will no longer report this drag, so
        // nothing else would bring it back.
        if (isCarried && !value)
            (isCarried, Node.LocalPosition, Node.Scale) = (false, originPos, Vector2.One);
        interactable = value;
        var ink = value ? Tone.PrimaryText : Tone.Disabled;
        DoSetAnchorPosition(value ? FaceUp : Vector2.Zero)
            .OnComplete(() =>
                text.ColorTo(ink.Now(), animationTime).Eased(Ease.Linear).OnComplete(() => text.Tinted(ink))
            );
    }

    public void DoReturnToOriginPosition()
    {
        // The start is stored once, so that each step interpolates from the drop point and not
        // from the step before.
        var (position, scale) = (Node.LocalPosition, Node.Scale);
        Settle(
            returnTime,
            t =>
                (Node.LocalPosition, Node.Scale) = (
                    Maths.Lerp(position, originPos, t),
                    Maths.Lerp(scale, Vector2.One, t)
                )
        );
    }

    public void DoAppearInOriginPosition()
    {
        (Node.LocalPosition, Node.Scale) = (originPos, Vector2.Zero);
        Settle(appearTime, t => Node.Scale = new Vector2(t));
    }

    /// <summary>
    /// Each step moves on from where the face is now, so a press can turn into a release halfway
    /// without a jump. At t = 1 the face is on the target.
    /// </summary>
    public Tween DoSetAnchorPosition(Vector2 target) =>
        TweenUtilities
            .Do(
                t => frontImage.AnchoredPosition = Maths.Lerp(frontImage.AnchoredPosition, target, t),
                animationTime
            )
            .Tagged(this);

    public void DoSetUp()
    {
        if (interactable)
            DoSetAnchorPosition(FaceUp);
    }

    public void DoSetDown()
    {
        if (interactable)
            DoSetAnchorPosition(Vector2.Zero);
    }

    public CursorShape? CursorAt(Vector2 position) => interactable ? CursorShape.Hand : CursorShape.Arrow;

    public void OnPointerDown(PointerEvent e)
    {
        AudioManager.instance.PlayClick();
        DoSetDown();
    }

    public void OnPointerUp(PointerEvent e)
    {
        AudioManager.instance.PlayPop();
        DoSetUp();
    }

    public bool TakesDrag(PointerEvent e) => interactable;

    public void OnBeginDrag(PointerEvent e)
    {
        (originPos, isCarried) = (Node.LocalPosition, true);
        // The last place among its siblings; without a parent the index comes out as 0.
        Node.SiblingIndex = (Node.Parent?.Children.Count ?? 1) - 1;
        Tween.Value(1, CarriedScale, animationTime, scale => Node.Scale = new Vector2(scale)).Tagged(this);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isCarried)
            return;
        Node.CanvasPosition = e.Position;
        onDrag?.Invoke(e, this);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!isCarried)
            return;
        isCarried = false;
        // Ends the shrinking first, since the callback may start a tween that also writes
        // Node.Scale.
        Tween.KillAll(this, complete: true);
        onEndDrag?.Invoke(e, this);
    }

    /// <summary>The tile cannot be picked up again until it has settled.</summary>
    private void Settle(float time, Action<float> step)
    {
        // Must come before the lock, because DoSetUp does nothing on a tile that is not
        // interactable.
        DoSetUp();
        interactable = false;
        TweenUtilities.Do(step, time).Tagged(this).OnComplete(() => interactable = true);
    }
}
