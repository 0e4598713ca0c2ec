namespace Core.UI;

/// <summary>A segment of a <see cref="MultipleSlider"/>.</summary>
public sealed class MultipleSliderFillItem : Component
{
    /// <summary>The contrast that a bold label needs; white on the light theme's yellow falls short of it.</summary>
    private const float LegibleBold = 3;

    public MultipleSliderFillItem(Node node)
        : base(node)
    {
        colorImage = node.Add(Patch(Tone.Primary, Radius.Round));
        text = node.Add(Subheading().Tinted(Tone.Card).Centered().Pinned(0.5f, 0.5f));
    }

    public Label text { get; }

    public Box colorImage { get; }

    /// <summary>Both widths are shares of the bar; what lies between them is the part that is seen.</summary>
    public void Init(float width, float lastWidth, string text, Color color)
    {
        colorImage.Painted(color).Node.AnchorMax = new Vector2(width, 1);
        var ink = Tone.Card.Now().ContrastWith(color) < LegibleBold ? Tone.YellowInk : Tone.Card;
        var label = this.text.Saying(text).Tinted(ink).Node;
        label.AnchorMin = label.AnchorMax = new Vector2((lastWidth + width) / 2, 0.5f);
    }
}
