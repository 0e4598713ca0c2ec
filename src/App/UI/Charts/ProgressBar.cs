/*
 * Raises the slider step by step in a routine and keeps the label's count in line with it.
 * Initialize comes first: it stores part and total, sets the scale to 100 and empties the bar.
 * SetProgress then counts up to a percentage; all three public methods stop a running count first,
 * so that two never move the slider together.
 */
namespace Core.UI;

/// <summary>A bar that counts up to "so many of so many", perhaps beside a caption that says what it counts.</summary>
public sealed class ProgressBar : Component
{
    private const int Full = 100;
    private const float StepTime = 0.025f;

    private Routine? counting;
    private int part;
    private int total;
    private string addedText = "";

    public ProgressBar(Node node, string? captionKey = null)
        : base(node) =>
        node.Holds(
            Column(
                Space.S,
                slider = Meter(),
                Row(
                    Space.M,
                    captionKey is null ? null : Caption(captionKey).Tinted(Tone.SecondText).Share(),
                    text = Subheading().Tinted(Tone.PrimaryText).RightAligned().Share()
                )
            )
        );

    public Slider slider { get; }

    public Label text { get; }

    public ProgressBar Initialize(int part, int total, string addedText = "")
    {
        counting?.Stop();
        (this.part, this.total, this.addedText) = (part, total, addedText);
        (slider.Max, slider.Value) = (Full, 0);
        ShowCount(0);
        return this;
    }

    public void SetProgress(float percent)
    {
        counting?.Stop();
        // Capped at Max, as the loop in CountTo ends only once the slider reaches the target.
        counting = StartRoutine(CountTo(Math.Min(percent, slider.Max)));
    }

    public void Reset()
    {
        counting?.Stop();
        slider.Max = 0;
        text.Text = "";
    }

    private IEnumerable<Wait> CountTo(float percent)
    {
        while (slider.Value < percent)
        {
            slider.Value += slider.Max / Full;
            // The product is cut to a whole number before the integer division, so the count
            // rounds down: at 50 with a total of 7, 350 / 100 gives 3.
            ShowCount((int)(slider.Value * total) / Full);
            yield return Wait.Seconds(StepTime);
        }
        // Ends on the exact part, then takes back any overshoot: from 0, a target of 42.5 is
        // passed at 43.
        ShowCount(part);
        slider.Value = percent;
    }

    private void ShowCount(int count) => text.Text = i18n.Translate(Keys.of, count, total) + addedText;
}
