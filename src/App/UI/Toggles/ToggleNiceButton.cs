namespace Core.UI;

/// <summary>
/// A push button that stays selected, which its base, its edge and its inked graphics show. Unselected, it stands on
/// the soft base of a card, and its inked graphics are greyed.
/// </summary>
public sealed class ToggleNiceButton : ToggleItem, IThemeListener
{
    public ToggleNiceButton(NiceButton button)
        : base(button.Node)
    {
        this.button = button;
        (button.style, button.useOutline) = (NiceButton.Style.Custom, true);
        button.onClick.Bind(Toggle);
    }

    public NiceButton button { get; }

    /// <summary>The first label on the button.</summary>
    public Label text => button.text;

    public Color selectedColor { get; private set; }

    /// <summary>The colour of the inked graphics while it is not selected.</summary>
    public Color deselectedColor { get; private set; }

    private Color deselectedEdge;

    public override void Select()
    {
        Paint(selectedColor, selectedColor, animate: Node.IsDrawn);
        base.Select();
    }

    public override void Deselect()
    {
        Paint(deselectedEdge, deselectedColor, animate: Node.IsDrawn);
        base.Deselect();
    }

    public void Apply(AppTheme theme)
    {
        (selectedColor, deselectedColor) = (Tone.Accent.In(theme), Tone.Disabled.In(theme));
        deselectedEdge = Tone.Outline.In(theme);
        button.frontColor = button.disableColor = Tone.Card.In(theme);
        button.graphicDisableColor = deselectedColor;
        if (Selected)
            Paint(selectedColor, selectedColor, animate: false);
        else
            Paint(deselectedEdge, deselectedColor, animate: false);
    }

    private void Paint(Color edge, Color ink, bool animate) =>
        button.SetupColors(animate, button.frontColor, edge, ink);
}
