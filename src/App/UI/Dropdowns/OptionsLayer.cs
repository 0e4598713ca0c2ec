namespace Core.UI;

/// <summary>
/// A dropdown's list of rows. Closed, it sleeps under its dropdown; open, it lies over the screens and dialogs and
/// holds the keyboard, so that the back key closes it and nothing else.
/// </summary>
public sealed class OptionsLayer : Component, IFocusable, ILateUpdatable
{
    private const float SideMargin = 50;
    private const float EdgeMargin = Space.L;
    private const float BackdropAlpha = 0.4f;

    /// <summary>The least height a list is cut to, so that it still shows three options and scrolls to the rest.</summary>
    private const float ShortestList = 3 * 120;

    private readonly Node home;
    private readonly Node anchor;
    private readonly Node box;
    private readonly ScrollView scroll;
    private float maxHeight;
    private IFocusable? focusBefore;

    /// <summary>The list opens beside <paramref name="anchor"/>, and is kept under <paramref name="home"/> otherwise.</summary>
    public OptionsLayer(Node node, Node home, Node anchor)
        : base(node)
    {
        (this.home, this.anchor) = (home, anchor);
        var backdrop = Backdrop(Close);
        backdrop.Node.Alpha = BackdropAlpha;
        // The box's rounded edge ends the rows, and a row cut there shows that more follow.
        scroll = Scroll(Rows = Column().Padded(0, Space.XS), marksEnds: false)
            .Clipped(Radius.Control - Sizes.Outline);
        box = Stack(scroll).Padded(Sizes.Outline).OnCard(Radius.Control).Named("Box");
        box.SetPivotAndAnchors(new Vector2(0.5f));
        node.AddAll(backdrop, box);
        home.Add(node.Covering().Hidden());
    }

    public Node Rows { get; }

    public bool IsOpen => Node.Active;

    bool IFocusable.CanFocus => false;

    /// <summary>Shows the list, no higher than it needs to be, with one of its rows in view.</summary>
    public void Open(float maxHeight, Node? chosen)
    {
        this.maxHeight = maxHeight;
        Node.SetParent(ScreenManager.Screens[Layer.Effects], keepWorldPosition: false);
        Node.Active = true;
        Place();
        scroll.Stop();
        scroll.Offset = chosen is null ? 0 : scroll.OffsetOf(chosen);
        focusBefore = Stage.Current.Keyboard.Focus;
        Stage.Current.Keyboard.Focus = this;
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        Node.Active = false;
        // Tab goes on from the dropdown that the list was opened from.
        if (Stage.Current.Keyboard.Focus == this)
            Stage.Current.Keyboard.Focus = focusBefore.IsAlive() ? focusBefore : null;
        focusBefore = null;
        if (home.IsAlive())
            Node.SetParent(home, keepWorldPosition: false);
        else
            Node.Destroy();
    }

    /// <summary>The list follows its dropdown, and goes when that does.</summary>
    public void LateUpdate()
    {
        if (anchor.IsAlive() && anchor.IsDrawn)
            Place();
        else
            Close();
    }

    void IFocusable.OnFocus() { }

    void IFocusable.OnBlur() => Close();

    bool IFocusable.OnKey(Key key, KeyModifiers modifiers)
    {
        if (key is Key.Back or Key.Escape)
            Close();
        return true;
    }

    bool IFocusable.OnText(string text) => true;

    void IFocusable.OnComposition(string text) { }

    /// <summary>
    /// Below the dropdown, cut to the room above the page's foot, so that the page's main action stays in sight and
    /// the fields above stay readable; else above if it fits there; else where there is more room. Always inside the
    /// window.
    /// </summary>
    private void Place()
    {
        var room = Node.Rect.Inflate(-EdgeMargin);
        box.Width = Node.Width - 2 * SideMargin;
        box.LayoutNow();
        var height = Math.Min(box.Measure(Axis.Vertical).Preferred, Math.Min(maxHeight, room.Height));
        var below = Node.ToLocal(anchor.CanvasRect.Min).Y - Space.S;
        var above = Node.ToLocal(anchor.CanvasRect.Max).Y + Space.S + height;
        var floor = PageFooter() is { } footer
            ? Math.Max(room.Bottom, Node.ToLocal(footer.CanvasRect.Max).Y + Space.S)
            : room.Bottom;
        var (roomBelow, roomAbove) = (below - floor, room.Top - (above - height));
        var fitsBelow = roomBelow >= Math.Min(height, ShortestList);
        var opensBelow = fitsBelow || (roomAbove < height && roomBelow >= roomAbove);
        if (fitsBelow)
            height = Math.Min(height, roomBelow);
        var top = opensBelow ? below : above;
        top = Math.Min(Math.Max(top, room.Bottom + height), room.Top);
        (box.Height, box.AnchoredPosition) = (height, new Vector2(0, top - height / 2));
    }

    /// <summary>The foot of the page that holds the dropdown, where a page keeps its main action.</summary>
    private Node? PageFooter()
    {
        for (var holder = anchor.Parent; holder is not null; holder = holder.Parent)
            foreach (var child in holder.Children)
                if (child is { Name: nameof(Ui.Footer), IsActiveInTree: true })
                    return child;
        return null;
    }
}
