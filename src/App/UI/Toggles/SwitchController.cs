namespace Core.UI;

/// <summary>A slider with two positions as a left/right switch, between two texts or two icons.</summary>
public sealed class SwitchController : Component
{
    private const float SliderWidth = 160;

    private readonly Graphic left;
    private readonly Graphic right;
    private int side = -1;

    public SwitchController(Node node, Graphic left, Graphic right)
        : base(node)
    {
        (this.left, this.right) = (left, right);
        slider = SliderBar(0, 1, OnSwitch, wholeNumbers: true).Wide(SliderWidth);
        node.Holds(Row(Space.M, left, slider, right));
        Paint(rightIsOn: false);
    }

    public enum ContentType
    {
        Text,
        Image,
    }

    public ContentType type => left is Label ? ContentType.Text : ContentType.Image;

    public Slider slider { get; }

    public Signal leftButton { get; } = new();

    public Signal rigthButton { get; } = new();

    public void OnSwitch(float value)
    {
        var whole = (int)value;
        if (whole == side)
            return;
        side = whole;
        slider.SetSilently(whole);
        (whole == 0 ? leftButton : rigthButton).Raise();
        Paint(rightIsOn: whole != 0);
    }

    // The pale primary and the disabled grey fall short of legible contrast in the light theme; these two keep
    // the chosen side in colour and the other quiet, in both themes.
    private void Paint(bool rightIsOn)
    {
        left.Tinted(rightIsOn ? Tone.SecondText : Tone.PrimaryText);
        right.Tinted(rightIsOn ? Tone.PrimaryText : Tone.SecondText);
    }
}
