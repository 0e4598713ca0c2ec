namespace Core.UI;

/// <summary>
/// Gives one child the size of this node and asks for the room that it needs, but leaves its position free, so
/// that it can be moved about inside a layout. At rest its anchored position is zero.
/// </summary>
public sealed class FloatingSeat : LayoutGroup
{
    private readonly Node content;

    public FloatingSeat(Node node, IElement content)
        : base(node) => this.content = node.Add(content.Node);

    protected override bool Places(Node child) => child == content && child.Active;

    protected override Extent Measure(Axis axis) =>
        content.Active ? content.Measure(axis) with { Flexible = 0 } : default;

    protected override void Arrange(Axis axis) =>
        content.Size = content.Size.With(axis, Node.Size.Along(axis));
}
