namespace Core.UI;

/// <summary>
/// Makes a control that is not a text field a stop of Tab: a ring shows that it has the focus, and the space bar
/// presses it. Enter presses it too where it acts at once, as a button or a dropdown does; elsewhere, as on a check
/// box or a switch, Enter is left to the form.
/// </summary>
public sealed class KeyStop : Component, IFocusable
{
    private const float RingGap = Space.XS;
    private const float RingWidth = 6;

    private readonly Action press;
    private readonly bool enterPresses;
    private readonly Func<bool>? available;
    private readonly float corners;
    private Box? ring;

    /// <param name="available">Whether Tab may stop here now, as a disabled button may not; always when absent.</param>
    public KeyStop(Node node, Action press, float corners, bool enterPresses, Func<bool>? available = null)
        : base(node) =>
        (this.press, this.corners, this.enterPresses, this.available) = (
            press,
            corners,
            enterPresses,
            available
        );

    public bool CanFocus => available?.Invoke() ?? true;

    /// <summary>
    /// Draws the ring within the control's own bounds rather than a little outside them: for a control that fills a
    /// row which clips to its height, as a day of the month does, where a ring outside would be cut flat.
    /// </summary>
    public bool RingsWithin { get; init; }

    /// <summary>
    /// While this holds, Enter goes on to the page even where it presses the control: a choice that is already picked
    /// leaves Enter to the button that checks it.
    /// </summary>
    public Func<bool>? LeavesEnter { get; set; }

    /// <summary>
    /// Makes a plain button a stop that Space and Enter press, as long as it takes clicks and, when given, something
    /// else holds, as a card that has been matched and still takes clicks to no end.
    /// </summary>
    public static KeyStop For(Clickable button, float corners, Func<bool>? available = null) =>
        new(
            button.Node,
            () => button.OnPointerClick(new PointerEvent(button.Node.CanvasRect.Center)),
            corners,
            enterPresses: true,
            () => button.Interactable && (available?.Invoke() ?? true)
        );

    public void OnFocus()
    {
        // Made on first focus, so that the many controls that are never tabbed to carry no extra node.
        ring ??= Node.Add(Ring(corners, RingsWithin ? 0 : RingGap));
        ShowRing(ring);
    }

    public void OnBlur() => ring?.Node.Active = false;

    public bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key != Key.Enter || !enterPresses || LeavesEnter?.Invoke() == true || !CanBeReached())
            return false;
        Guard.Run(press);
        return true;
    }

    /// <summary>Takes only the space bar: other keys, such as a digit that picks an answer, go on to the page.</summary>
    public bool OnText(string text) => text == " " && Press();

    /// <summary>Presses the control as the space bar does, if a click could reach it now.</summary>
    public bool Press()
    {
        if (!CanBeReached())
            return false;
        Guard.Run(press);
        return true;
    }

    public void OnComposition(string text) { }

    /// <summary>A dialog opened over the control keeps the focus where it was, but the keys must not reach under it.</summary>
    private bool CanBeReached() => CanFocus && Stage.Current.Pointer.Reaches(Node);

    /// <summary>The ring that shows the focus around a node, for its parent to be; <see cref="ShowRing"/> lights it.</summary>
    /// <param name="corners">Those of what it goes around.</param>
    /// <param name="gap">How far it stands outside what it goes around.</param>
    public static Box Ring(float corners, float gap = RingGap)
    {
        var box = new Box(new Node("FocusRing")) { Corners = corners + gap, BlocksPointer = false };
        box.Node.Layout.Ignore = true;
        box.Node.SetAnchors(Vector2.Zero, Vector2.One);
        box.Node.SizeDelta = new Vector2(2 * gap);
        box.Node.TakesPointer = false;
        return box;
    }

    /// <summary>Shows a ring in the colours of the theme now in use.</summary>
    public static void ShowRing(Box ring)
    {
        (ring.Color, ring.OutlineColor, ring.OutlineWidth) = (Color.Clear, Tone.Primary.Now(), RingWidth);
        ring.Node.Active = true;
    }
}
