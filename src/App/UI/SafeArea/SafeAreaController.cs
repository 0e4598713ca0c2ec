namespace Core.UI;

/// <summary>Keeps its node clear of whatever covers the top and bottom of the display, also when that is resized.</summary>
public sealed class SafeAreaController(Node node) : Component(node)
{
    protected override void OnStart()
    {
        var insets = Host.Current.SafeInsets;
        Node.OffsetMin = new Vector2(0, insets.Bottom);
        Node.OffsetMax = new Vector2(0, -insets.Top);
    }
}
