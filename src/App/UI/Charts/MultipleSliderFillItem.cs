namespace Core.UI;

/// <summary>A segment of a <see cref="MultipleSlider"/>.</summary>
public sealed class MultipleSliderFillItem : Component
{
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
        var label = this.text.Saying(text).Node;
        label.AnchorMin = label.AnchorMax = new Vector2((lastWidth + width) / 2, 0.5f);
    }
}
