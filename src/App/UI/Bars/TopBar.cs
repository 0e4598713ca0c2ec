/*
 * Builds one row in which the title and the slider take turns in the same place, and lets the
 * current screen switch the parts around them on and off. The back button goes to the previous
 * screen until SetActionBack replaces its action. Slider steps pass through SetSliderValue, which
 * stops the running move and starts a MoveSlider routine, so that one routine at a time writes the
 * value.
 */
namespace Core.UI;

/// <summary>The title bar that the main screens share: a title or a step slider, between optional buttons.</summary>
public sealed class TopBar : ShowHideObject
{
    private const float SliderTolerance = 0.1f;

    private Routine? sliderMove;

    public TopBar(Node node)
        : base(node, Clips.FromTop)
    {
        var fill = Patch(Tone.Primary, Radius.Round);
        var track = Area(fill).Filled(Tone.Outline, Radius.Round).High(Space.M);
        // Not interactable, since it displays progress: its value is moved by code and not by
        // dragging.
        slider = new Slider(track) { Fill = fill.Node, Interactable = false };
        background = new Box(new Node("Background")).Tinted(Tone.Card);
        backgroundBorder = Patch(Tone.Outline).High(Sizes.Outline).Placed(y: Align.End);
        extraImage = Icon(null);
        extra = new Clickable(Stack(extraImage).Sized(Sizes.Target).Named("Extra").Hidden());

        node.Holds(
                background,
                backgroundBorder,
                Row(
                        Space.XS,
                        back = BackButton(null),
                        title = Heading().Shrinking(lines: 1).Share(),
                        slider.Share().Margin(new Insets(Right: Space.L)).Hidden(),
                        extra,
                        notification = IconButton(Icons.Alert, null).Named("Notifications").Hidden(),
                        settings = IconButton(Icons.Settings, null).Named("Settings").Hidden()
                    )
                    .Padded(PageHeader.Padding)
            )
            .High(Sizes.TopBar);
        SetActionBack(() => ScreenManager.screenManager.GoBack());
    }

    public Label title { get; }

    public Clickable back { get; }

    public Clickable extra { get; }

    public Picture extraImage { get; }

    public Clickable settings { get; }

    public Clickable notification { get; }

    public Box background { get; }

    public Box backgroundBorder { get; }

    public Slider slider { get; }

    public float maxSliderValue { get; set; } = 5;

    public void SetTitle(string? title) => this.title.Saying(title);

    public void SetActiveBack(bool active) => back.Shown(active);

    public void SetActionBack(Action action)
    {
        // Cleared first because Add appends: otherwise the former screen's action would run along
        // with the new one.
        back.Clicked.RemoveAll();
        back.Clicked.Add(action);
    }

    public void SetActiveSettings(bool active) => settings.Shown(active);

    public void SetActiveNotification(bool active) => notification.Shown(active);

    public void SetActiveExtra(bool active) => extra.Shown(active);

    public void SetActionExtra(Action action)
    {
        extra.Clicked.RemoveAll();
        // RemoveAll has just dropped the click sound too, so it is added again with each new
        // action.
        extra.Clicked.Add(() => AudioManager.instance.PlayClick());
        extra.Clicked.Add(action);
    }

    public void SetImageExtra(Sprite? sprite) => extraImage.Sprite = sprite;

    public void SetActiveBackground(bool active) => background.Enabled = backgroundBorder.Enabled = active;

    /// <summary>Shows the slider in place of the title, or the reverse.</summary>
    public void SetActiveSlider(bool set)
    {
        // The slider's maximum is copied from maxSliderValue here, so set that property before
        // this call.
        slider.Shown(set).Max = maxSliderValue;
        title.Shown(!set);
    }

    public void SliderNextValue() => StepSlider(1);

    public void SliderPreviousValue() => StepSlider(-1);

    public void SetSliderValue(float val)
    {
        sliderMove?.Stop();
        sliderMove = StartRoutine(MoveSlider(val));
    }

    private void StepSlider(int step)
    {
        var target = slider.Value + step;
        // A step past either end asks for the present value instead. At 5 with a maximum of 5, a
        // step of 1 gives 6, which is refused, and the slider stays at 5.
        SetSliderValue(target >= 0 && target <= maxSliderValue ? target : slider.Value);
    }

    private IEnumerable<Wait> MoveSlider(float target)
    {
        var time = 0f;
        while (Math.Abs(target - slider.Value) > SliderTolerance)
        {
            // Each frame covers a growing share of the distance that is left. From 0 to 1 in
            // frames of 0.1 seconds, the shares 0, 0.1, 0.2 and 0.3 give 0, 0.1, 0.28 and 0.496.
            slider.Value = Maths.Lerp(slider.Value, target, time);
            time += Time.Delta;
            Log.Info($"Value: {slider.Value}");
            // Ends the move after about a second at the latest, even if the slider is not yet
            // within the tolerance.
            if (time >= 1)
                break;
            yield return Wait.Frame;
        }
        // The loop stops up to SliderTolerance short of the target, so the exact value is set at
        // the end.
        slider.Value = target;
    }
}
