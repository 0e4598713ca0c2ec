/*
 * Draws a rounded chip whose text and colours depend on whether it is on. Set stores the state and
 * text, then has the theme applied; Apply derives the box colours from that state.
 */
namespace Core.Tutoring;

/// <summary>A chip that tells whether one part of the filter is in use.</summary>
public sealed class FilterItem : Component, IThemeListener
{
    private readonly Label text;
    private readonly Box background;

    public FilterItem(Node node)
        : base(node)
    {
        background = new Box(node) { Corners = Radius.Round, OutlineWidth = Sizes.Outline };
        node.Holds(text = Caption().Bold().Centered().Shrinking(lines: 1)).Padded(Space.M, Space.M);
    }

    /// <summary>The opacity of the background.</summary>
    public float alpha { get; init; } = 0.3f;

    public bool isOn { get; private set; }

    public void Set(string text, bool active)
    {
        isOn = active;
        this.text.Saying(text).Tinted(active ? Tone.PrimaryText : Tone.SecondText);
        // Must follow the change of isOn, which Apply reads.
        Themed(this);
    }

    public void Apply(AppTheme theme)
    {
        // Fill and outline share one colour, but the outline is fully transparent when off.
        var color = (isOn ? Tone.Primary : Tone.Text).In(theme);
        (background.Color, background.OutlineColor) = (color.WithAlpha(alpha), color.WithAlpha(isOn ? 1 : 0));
    }
}
