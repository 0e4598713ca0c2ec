namespace Core.UI;

/// <summary>
/// Makes a control that is not a text field a stop of Tab: a ring shows that it has the focus, and the space bar
/// presses it. Enter presses it too where it opens something, as a dropdown does; elsewhere Enter is left to the form.
/// </summary>
public sealed class KeyStop : Component, IFocusable
{
    private const float RingGap = Space.XS;
    private const float RingWidth = 6;

    private readonly Action press;
    private readonly bool enterPresses;
    private readonly Box ring;

    public KeyStop(Node node, Action press, float corners, bool enterPresses)
        : base(node)
    {
        (this.press, this.enterPresses) = (press, enterPresses);
        ring = new Box(new Node("FocusRing")) { Corners = corners + RingGap, BlocksPointer = false };
        ring.Node.Layout.Ignore = true;
        ring.Node.SetAnchors(Vector2.Zero, Vector2.One);
        ring.Node.SizeDelta = new Vector2(2 * RingGap);
        ring.Node.TakesPointer = false;
        node.Add(ring.Node.Hidden());
    }

    public bool CanFocus => true;

    public void OnFocus()
    {
        (ring.Color, ring.OutlineColor, ring.OutlineWidth) = (Color.Clear, Tone.Primary.Now(), RingWidth);
        ring.Node.Active = true;
    }

    public void OnBlur() => ring.Node.Active = false;

    public bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key != Key.Enter || !enterPresses)
            return false;
        Guard.Run(press);
        return true;
    }

    public void OnText(string text)
    {
        if (text == " ")
            Guard.Run(press);
    }

    public void OnComposition(string text) { }
}
