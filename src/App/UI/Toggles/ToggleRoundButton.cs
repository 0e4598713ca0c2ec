namespace Core.UI;

/// <summary>An option with a ring and a label, which both take the primary colour when it is selected.</summary>
public sealed class ToggleRoundButton(Node node, Graphic ring, Label label) : FadingToggleItem(node)
{
    public Graphic graphic1 => ring;

    public Graphic graphic2 => label;

    public Label text => label;

    protected override void Paint(float amount)
    {
        graphic1.Color = Color.Lerp(Tone.Disabled.Now(), Tone.Primary.Now(), amount);
        graphic2.Color = Color.Lerp(Tone.SecondText.Now(), Tone.PrimaryText.Now(), amount);
    }
}
