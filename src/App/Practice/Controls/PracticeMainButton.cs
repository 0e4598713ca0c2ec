/*
 * Holds a weight for each of the active, right and wrong colours, and animates them along with the
 * label's colour. The four look methods go through Blend, which starts both movements with the
 * same duration. With all three weights at zero the inactive look remains. Apply replaces the
 * colours for a new theme and leaves the weights as they are.
 */
namespace Core.Practice;

/// <summary>A flat main button whose background blends between four looks: inactive, active, right and wrong.</summary>
public sealed class PracticeMainButton : MainButton, IThemeListener
{
    private const float BlendTime = 0.2f;

    private readonly GraphicColorController graphicController;

    public PracticeMainButton(Node node)
        : base(node)
    {
        // Label and background are taken out of the theme's own colouring, because their colours
        // are set from here.
        text.Unthemed();
        graphicController = new GraphicColorController(background.Unthemed().Node) { graphic = background };
        Apply(ThemeManager.currentTheme);
    }

    public static Color InactiveColor => Tone.Disabled.Now();

    /// <summary>The label's colour in every look but the inactive one.</summary>
    public Color activeColor { get; set; } = Color.White;

    public void SetInactive() => Blend(0, 0, 0, InactiveColor);

    public void SetActive() => Blend(1, 0, 0, activeColor);

    public void SetCorrect() => Blend(0, 1, 0, activeColor);

    public void SetIncorrect() => Blend(0, 0, 1, activeColor);

    /// <summary>Moves the weights of the active, right and wrong colours to their targets.</summary>
    public Tween SetColor(float target1, float target2, float target3)
    {
        var mix = graphicController;
        // Captured once, since Step writes to these same fields and each frame must measure from
        // the fixed start. Going from right to wrong, the weights (0, 1, 0) pass through (0, 0.5,
        // 0.5) at t = 0.5 and end at (0, 0, 1).
        var (start1, start2, start3) = (mix.value1, mix.value2, mix.value3);
        return TweenUtilities.Do(Step, BlendTime).OwnedBy(this);

        void Step(float t)
        {
            mix.value1 = Maths.Lerp(start1, target1, t);
            mix.value2 = Maths.Lerp(start2, target2, t);
            mix.value3 = Maths.Lerp(start3, target3, t);
            mix.Apply();
        }
    }

    public Tween SetTextColor(float r, float g, float b, float a) =>
        text.ColorTo(new Color(r, g, b, a), BlendTime);

    public void Apply(AppTheme theme)
    {
        var mix = graphicController;
        (mix.firstColor, mix.color1) = (Tone.Hole.In(theme), Tone.Primary.In(theme));
        (mix.color2, mix.color3) = (Tone.Green.In(theme), Tone.Red.In(theme));
    }

    private void Blend(float active, float correct, float incorrect, Color label)
    {
        SetColor(active, correct, incorrect);
        SetTextColor(label.R, label.G, label.B, label.A);
    }
}
