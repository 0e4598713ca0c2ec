namespace Core.UI;

/// <summary>
/// A panel that drops from the main top bar while its selector is lit. One is open at a time; the back key, a
/// click beside it or another primary screen closes it. Its row in the screen table is additive, among the sheets.
/// </summary>
public abstract class BarSheet(Node node) : ScreenController(node)
{
    private ShowHideAnimator? slide;

    /// <summary>Unlike <see cref="ScreenController.IsOpen"/>, false from the start of the closing animation.</summary>
    public bool isOpen { get; private set; }

    public sealed override void Open()
    {
        if (isOpen)
            return;
        foreach (var other in Screens[Layer.Sheets].FindAllBelow<BarSheet>())
            other.Close();
        isOpen = true;
        base.Open();
        LightSelector(true);
        OnShown();
        slide?.DoShow();
    }

    public sealed override void Close()
    {
        if (!isOpen)
            return;
        isOpen = Node.Interactable = false;
        LightSelector(false);
        AudioManager.instance.PlayWoosh();
        slide?.DoHide(() =>
        {
            OnHidden();
            base.Close();
        });
    }

    /// <summary>What the selector does.</summary>
    public void Toggle()
    {
        if (isOpen)
            Close();
        else
            Open();
    }

    public override void GoBack() => Close();

    public override bool TakeBackKey()
    {
        Close();
        return true;
    }

    /// <summary>Lays the panel out: call it once, from the constructor.</summary>
    protected void Holding(params IEnumerable<IElement?> children)
    {
        var handle = IconButton(Icons.ChevronUp, Close, Tone.Disabled).Named(nameof(Close));
        var panel = Column(Space.L, [.. children, handle.Margin(new Insets(Top: -Space.M))])
            .Padded(new Insets(Space.Gutter, Sizes.TopBar + Space.XL, Space.Gutter, Space.XS))
            .Filled(Tone.Card, new Corners(0, Radius.Dialog));
        slide = Node.Add(Area(Backdrop(Close), Stack(panel.Placed(y: Align.Start)))).ShownBy(Clips.TopSheet);
    }

    protected abstract void LightSelector(bool lit);

    /// <summary>The panel is about to drop: the moment to fill it.</summary>
    protected abstract void OnShown();

    /// <summary>The closing animation has ended.</summary>
    protected virtual void OnHidden() { }

    protected override void OnEnable() => ScreenManager.screenManager.PrimaryReplaced.Add(Close);

    protected override void OnDisable()
    {
        if (ScreenManager.Exists)
            ScreenManager.screenManager.PrimaryReplaced.Remove(Close);
    }
}
