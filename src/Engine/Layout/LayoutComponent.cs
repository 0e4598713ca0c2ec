namespace Quorvel.Engine;

/// <summary>A component whose properties bear on the layout.</summary>
public abstract class LayoutComponent(Node node) : Component(node)
{
    /// <summary>Stores a value and, if it is new, asks for another layout.</summary>
    protected void SetLayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        Node.InvalidateLayout();
    }
}
