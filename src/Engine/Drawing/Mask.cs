namespace Quorvel.Engine;

/// <summary>Cuts its subtree at the node's rectangle, for drawing and for the pointer.</summary>
public sealed class Mask(Node node) : Component(node)
{
    public Corners Corners
    {
        get;
        set
        {
            field = value;
            Node.Repaint();
        }
    }
}
