namespace Core.Courses;

/// <summary>A card of a list from which one is picked, ticked while it is the one.</summary>
public abstract class PickableRow : Component
{
    private const float UntickedAlpha = 0.3f;

    protected PickableRow(Node node)
        : base(node)
    {
        var tick = Illustration(Icons.CheckmarkCircle, Sizes.Icon);
        var face = ListRow(null, Face = Row(Space.L), tick).Padded(Space.L);
        node.Holds(
            toggle = ToggleTile(face, selected => tick.Node.Alpha = selected ? 1 : UntickedAlpha, tick)
        );
    }

    public ToggleItem toggle { get; }

    /// <summary>The row beside the tick, for what is to be picked.</summary>
    protected Node Face { get; }
}
