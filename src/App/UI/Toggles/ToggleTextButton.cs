namespace Core.UI;

/// <summary>An option that shows its state by the colour of one graphic.</summary>
public sealed class ToggleTextButton(Node node, Graphic graphic) : FadingToggleItem(node)
{
    public Graphic graphic1 => graphic;

    public Tone selectedGraphic1 { get; init; } = Tone.PrimaryText;

    public Tone deselectedGraphic1 { get; init; } = Tone.Text;

    protected override void Paint(float amount) =>
        graphic1.Color = Color.Lerp(deselectedGraphic1.Now(), selectedGraphic1.Now(), amount);
}
