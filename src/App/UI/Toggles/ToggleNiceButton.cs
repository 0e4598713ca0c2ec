namespace Core.UI;

/// <summary>A push button that stays selected, which its base, its edge and its inked graphics show.</summary>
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

    public Color deselectedColor { get; private set; }

    public override void Select()
    {
        Paint(selectedColor, animate: Node.IsDrawn);
        base.Select();
    }

    public override void Deselect()
    {
        Paint(deselectedColor, animate: Node.IsDrawn);
        base.Deselect();
    }

    public void Apply(AppTheme theme)
    {
        (selectedColor, deselectedColor) = (Tone.Accent.In(theme), Tone.Disabled.In(theme));
        button.frontColor = button.disableColor = Tone.Card.In(theme);
        button.graphicDisableColor = deselectedColor;
        Paint(Selected ? selectedColor : deselectedColor, animate: false);
    }

    private void Paint(Color color, bool animate) =>
        button.SetupColors(animate, button.frontColor, color, color);
}
