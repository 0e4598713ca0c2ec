/*
 * Describes the icons that a practice can put beside its main button, and passes them on to the
 * side slots. An owner hands one of the descriptions to SetRight or SetLeft with an action, or
 * null to hide that slot. The third slot has a fixed icon and reports its presses through OnCls,
 * so it is only switched on or off.
 */
namespace Core.Practice;

public sealed partial class PracticeLayoutController
{
    /// <summary>The button that swaps the practice for a fresh one was pressed.</summary>
    public Signal OnCls { get; } = new();

    public IElement LeftButton => leftButton.Face;

    public ButtonIconInfo skipButtonInfo => Describe(Icons.Next, Tone.Red);

    public ButtonIconInfo openExtraButtonsInfo => Describe(Icons.MoreHorizontal, Tone.SecondText);

    /// <summary>
    /// Shares its sprite with skipButtonInfo and differs in flip and tint. SideButton compares
    /// sprites alone, so swapping one for the other in a visible slot plays no new entrance.
    /// </summary>
    public ButtonIconInfo redoLeftButtinInfo => Describe(Icons.Next) with { flipIcon = true };

    public ButtonIconInfo backToFlashButtonInfo => Describe(Icons.ArrowUndo);

    public ButtonIconInfo contentButtonInfo => Describe(Icons.BookOpen);

    public ButtonIconInfo referenceVideoButtonInfo => Describe(Icons.Video);

    public ButtonIconInfo mathCalculator => Describe(Icons.Calculator);

    public ButtonIconInfo tutorButtonInfo => Describe(Icons.HatGraduation);

    public ButtonIconInfo rightArrowButtonInfo => Describe(Icons.ArrowRight);

    public ButtonIconInfo leftArrowButtonInfo => rightArrowButtonInfo with { flipIcon = true };

    /// <summary>Hidden without an icon, and dead without an action.</summary>
    public void SetRight(
        ButtonIconInfo? info,
        Action? action = null,
        Color? enableColor = null,
        Color? disableColor = null
    ) => rightButton.Set(info, action, enableColor, disableColor);

    /// <inheritdoc cref="SetRight"/>
    public void SetLeft(
        ButtonIconInfo? info,
        Action? action = null,
        Color? enableColor = null,
        Color? disableColor = null
    ) => leftButton.Set(info, action, enableColor, disableColor);

    public void SetCls(bool value) =>
        clsButton.Set(value ? Describe(Icons.Sparkle, Tone.Accent) : null, OnCls.Raise);

    /// <summary>Hides the three side buttons; the panel of extra actions is another matter.</summary>
    public void HideExtraButtons()
    {
        // A slot that hides also narrows to zero width, which gives its room back to the main
        // button.
        rightButton.Hide();
        leftButton.Hide();
        clsButton.Hide();
    }

    /// <summary>
    /// The tones become colours of the theme in force at the call. A description that is kept holds
    /// those colours after a theme change, so read the property again to get the new ones.
    /// </summary>
    private static ButtonIconInfo Describe(Sprite icon, Tone tone = Tone.PrimaryText) =>
        new(icon, tone.Now(), Tone.Disabled.Now());
}
