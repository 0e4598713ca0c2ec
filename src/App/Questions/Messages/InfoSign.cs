/*
 * Scales its node through two chained tweens, past full size and back to it on the way in, and the
 * reverse on the way out. Init sets the text and the starting state; Show and Hide then animate
 * from fixed scales, whatever the node's present one is.
 */
namespace Core.Questions;

/// <summary>A small label that pops in and out. It takes the size of its text; its owner places it.</summary>
public sealed class InfoSign : Component
{
    private const float Overshoot = 1.1f;
    private const float GrowTime = 0.2f;
    private const float SettleTime = 0.1f;

    public InfoSign(Node node)
        : base(node)
    {
        background = Stack(text = Subheading().Plain().Centered().Tinted(Tone.Contrast))
            .Padded(Space.M, Space.S)
            .Filled(Tone.Primary, Radius.Small);
        node.Holds(background).Pinned(0.5f, 0.5f).TakesPointer = false;
    }

    public Label text { get; }

    public Node background { get; }

    /// <summary>Changes only once an animation has finished.</summary>
    public bool IsHide { get; private set; }

    public void Init(string text, bool initInHide)
    {
        this.text.Text = text;
        IsHide = initInHide;
        if (initInHide)
            Node.Scale = Vector2.Zero;
        Rebuild();
    }

    /// <summary>
    /// Grows from 0 to 1.1 in 0.2 s, then settles to 1 in 0.1 s, and only then clears IsHide. The
    /// node is activated at the start because Hide leaves it inactive.
    /// </summary>
    public void Show() =>
        Scale(0, Overshoot, GrowTime)
            .OnStart(() => Node.Active = true)
            .OnComplete(() => Scale(Overshoot, 1, SettleTime).OnComplete(() => IsHide = false));

    /// <summary>
    /// The node is deactivated after the second tween, or the shrinking would not be seen.
    /// </summary>
    public void Hide() =>
        Scale(1, Overshoot, SettleTime)
            .OnComplete(() =>
                Scale(Overshoot, 0, GrowTime).OnComplete(() => (IsHide, Node.Active) = (true, false))
            );

    public void Rebuild() => Node.LayoutNow();

    private Tween Scale(float from, float to, float time) =>
        TweenUtilities
            .Do(t => Node.Scale = new Vector2(Maths.Lerp(from, to, t)), time)
            .Eased(Ease.Linear)
            .OwnedBy(this);
}
