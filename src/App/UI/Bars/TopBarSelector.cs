namespace Core.UI;

/// <summary>A button of the learning path's bar: an icon and perhaps a figure, lit while its sheet is open.</summary>
public sealed class TopBarSelector : Component
{
    public const string Idle = "idle";

    /// <summary>The two texts name the states that light it and put it out.</summary>
    public TopBarSelector(Node node, Picture icon, Label? figure, string select, string unselect)
        : base(node)
    {
        var light = Patch(Tone.PrimarySlight, Radius.Control).Node;
        light.Alpha = 0;
        button = node.Holds(light, Row(Space.S, icon, figure).Aligned(Align.Center).Padded(Space.M, 0))
            .AtLeast(width: Sizes.Target)
            .High(Sizes.Target)
            .OnClick(null)
            .TabStop(Radius.Control);

        animator = new Animator(node) { Enabled = false };
        animator.States[Idle] = new AnimationClip(0, (_, _) => light.Alpha = 0);
        animator.States[select] = new AnimationClip(
            Motion.Press,
            (_, t) => light.Alpha = Math.Max(light.Alpha, t)
        );
        animator.States[unselect] = new AnimationClip(
            Motion.Press,
            (_, t) => light.Alpha = Math.Min(light.Alpha, 1 - t)
        );
        button.Clicked.Bind(() => animator.PlayAnim(select));
    }

    public Clickable button { get; }

    public Animator animator { get; }
}
