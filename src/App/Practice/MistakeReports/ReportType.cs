/*
 * Draws a selectable tile with an icon and a caption, whose text and outline colours depend on the
 * theme and on whether it is chosen. Both triggers, SetOn for a toggle and Apply for a theme
 * change, end in Paint, so the two can't drift apart.
 */
namespace Core.Practice;

/// <summary>The button for one reason to report a question.</summary>
public sealed class ReportType : ToggleItem, IThemeListener
{
    private const float SelectedBorderAlpha = 0.45f;

    private readonly Label textComponent;
    private readonly Box borderComponent;

    public ReportType(Node node, ReportBugReason reason, Sprite icon, string key)
        : base(node)
    {
        this.reason = reason;
        borderComponent = new Box(node)
        {
            Corners = Radius.Control,
            OutlineWidth = Sizes.Outline,
            BaseDepth = Sizes.CardBase,
        };
        node.Holds(
                Column(
                        Space.S,
                        IconTile(icon).Placed(Align.Center),
                        textComponent = Subheading(key).Centered().Unthemed()
                    )
                    .Padded(Space.M, Space.L)
            )
            .OnClick(Toggle)
            .TabStop(Radius.Control);
        // Stays last, because Apply paints the caption and the box, and both must exist by then.
        Themed(this);
    }

    public ReportBugReason reason { get; }

    /// <summary>
    /// Only repaints, with the state the caller passes. The selection itself belongs to ToggleItem,
    /// and Apply reads it from there.
    /// </summary>
    public void SetOn(bool value) => Paint(ThemeManager.currentTheme, value);

    public void Apply(AppTheme theme) => Paint(theme, Selected);

    private void Paint(AppTheme theme, bool isOn)
    {
        textComponent.Color = isOn ? Tone.PrimaryLight.In(theme) : theme.textTheme.body2.color.AsColor();
        borderComponent.Color = Tone.Card.In(theme);
        borderComponent.OutlineColor = isOn
            ? theme.generalTheme.blue.light.AsColor().WithAlpha(SelectedBorderAlpha)
            : theme.generalTheme.dividerColor.AsColor();
    }
}
