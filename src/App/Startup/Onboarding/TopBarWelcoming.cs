/*
 * Shows a back button beside a meter of progress. WelcomingScreenController sets the meter's range
 * once its steps are listed, then updates the value and the back button each time it shows a step.
 */
namespace Core.Startup;

/// <summary>The wizard's bar: the way to the step before, and how far along the learner is.</summary>
public sealed class TopBarWelcoming : ShowHideObject
{
    private const float SlideTime = 0.15f;

    private readonly Clickable backButton;
    private readonly Slider slider;

    public TopBarWelcoming(Node node, Action onBack)
        : base(node, Clips.Fade) =>
        node.Holds(
                Row(
                        Space.S,
                        backButton = IconButton(Icons.ChevronLeft, onBack).Named("Back"),
                        slider = Meter().Share()
                    )
                    .Padded(new Insets(Left: Space.M, Right: Space.Gutter))
            )
            .High(Sizes.TopBar);

    /// <summary>
    /// Takes the last step's index, not the number of steps: five steps give 4, so the meter is
    /// full on the last one.
    /// </summary>
    public void Setup(int maxValue) => slider.Max = maxValue;

    public void SetSliderValue(float val)
    {
        // Stops a slide still under way, which would otherwise go on writing to the same meter.
        // The new slide starts from wherever that one had got to.
        Tween.KillAll(slider);
        var from = slider.Value;
        TweenUtilities.Do(t => slider.SetSilently(Maths.Lerp(from, val, t)), SlideTime).OwnedBy(slider);
    }

    public void AllowBack(bool allowed)
    {
        backButton.Interactable = allowed;
        backButton.Node.FindBelow<Picture>()?.Tinted(allowed ? Tone.SecondText : Tone.Outline);
    }
}
