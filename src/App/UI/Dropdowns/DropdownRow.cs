namespace Core.UI;

/// <summary>A row of a dropdown's list, with a line under it.</summary>
public abstract class DropdownRow : Component
{
    private const float LineWidth = 2;

    protected DropdownRow(Node node)
        : base(node)
    {
        separator = Divider().High(LineWidth).Placed(y: Align.End).Margin(Insets.Symmetric(Space.L, 0));
        node.Holds(separator);
    }

    public Node separator { get; }

    public void SetSeparator(bool visible) => separator.Active = visible;

    /// <summary>The usual line of a row: something leading, the option's text, and a tick.</summary>
    protected static Node Line(IElement? leading, Label label, Node tick) =>
        Row(Space.M, leading, label.Share(), tick)
            .Padded(Space.L, Space.S)
            .AtLeast(height: Sizes.Target + Space.XS);

    protected static Node Tick() => Icon(Icons.Checkmark, Tone.PrimaryText, 48).Node;
}
