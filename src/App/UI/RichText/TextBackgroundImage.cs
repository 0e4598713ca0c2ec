namespace Core.UI;

/// <summary>Asks for the room of a text plus a padding, so that a background fits the text in front of it.</summary>
public sealed class TextBackgroundImage(Node node, Label text) : Component(node), ILayoutElement
{
    public Label target { get; } = text;

    /// <summary>Added once to the width and once to the height.</summary>
    public Vector2 padding
    {
        get;
        set
        {
            field = value;
            Node.InvalidateLayout();
        }
    }

    public float preferredWidth => target.TextWidth + padding.X;

    public float preferredHeight => target.Node.Measure(Axis.Vertical).Preferred + padding.Y;

    public Extent MeasureWidth() => new(Min: 0, preferredWidth);

    public Extent MeasureHeight(float width) => new(Min: 0, preferredHeight);
}
