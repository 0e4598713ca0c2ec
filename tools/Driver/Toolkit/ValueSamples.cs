/*
 * Builds two catalogue pages: sliders and stars that take a number, and meters and charts that
 * show one. Controls are created and given their starting values before the list is returned,
 * because the handlers and buttons refer to them. Handlers read a control's current value when
 * they run, and the meters' buttons drive the countdown and the word count.
 */
using Core.UI;
using static Core.UI.Ui;
using Tone = Core.UI.ImageUI.ImageColor;

namespace Quorvel.Driver;

/// <summary>The controls that set a number, and those that show one.</summary>
public static class ValueSamples
{
    public static IEnumerable<IElement> Sliders(ToolkitPage page)
    {
        var credits = AmountSlider(value => page.Report($"{value} credits"));
        credits.Init(3, 1, 11);

        var price = RangeSlider(0, 10);
        // Comes before the binding, so that the handler below does not report this first range.
        price.SetRange(2, 8);
        // The event brings no value, so both ends are read from the slider and rounded to whole
        // numbers, as in "From 2 to 8".
        price.OnValueChange.Bind(() => page.Report($"From {price.minValue:0} to {price.maxValue:0}"));

        var picker = StarPicker();
        picker.onValueChangedEnd = () => page.Report($"{picker.Rate} stars");
        var average = Stars(withAverage: true, withCount: true);
        average.SetStats(4.3f, 128);

        return
        [
            Card(
                Strong().Saying("Volume"),
                SliderBar(0, 10, value => page.Report($"Volume {value}"), wholeNumbers: true)
            ),
            Card(Strong().Saying("Credits"), credits),
            Card(Strong().Saying("Price"), price),
            Card(
                Strong().Saying("How was your lesson?"),
                picker,
                Divider(),
                ListRow(null, Note().Saying("Others say"), average)
            ),
        ];
    }

    public static IEnumerable<IElement> Meters(ToolkitPage page)
    {
        var timer = CountdownBar();
        // Both amounts get the same 5. They are set before any of the buttons below can start the
        // countdown.
        timer.timeInCorrect = timer.timeInIncorrect = 5;
        timer.TimeEnd.Bind(page.Reporting("Time is up"));
        timer.TimePaused.Bind(() => page.Report($"Paused at {timer.rtime:0} s"));

        var (words, answers) = (CountingMeter().Initialize(0, 20), SplitMeter());
        var (ring, pie) = (
            Ring(260, Heading().Saying("70%")),
            Pie(260, Tone.Primary, Tone.Accent, Tone.Green)
        );
        // The text inside the ring is fixed at "70%" and does not follow this value, so the two
        // have to be changed together.
        ring.Value = 0.7f;
        // The shares follow the order of the tones given to Pie: half primary, 0.3 accent and 0.2
        // green, which add up to 1.
        pie.SetChart(0.5f, 0.3f, 0.2f);
        var colors = answers.alternativeColors;
        // Each part has its share, its label and its colour. The labels are the shares of ten
        // answers: 6, 1 and 3 for 0.6, 0.1 and 0.3. The palette has to hold at least three
        // colours.
        answers.Init(new(0.6f, "6", colors[0]), new(0.1f, "1", colors[1]), new(0.3f, "3", colors[2]));

        // "Count" sets the word meter up again from 12 out of 20 and then gives it 60, since 12 /
        // 20 is 60 percent.
        return
        [
            Card(
                Strong().Saying("Countdown"),
                timer,
                Row(
                        Space.M,
                        Key(Icons.Play, "Run", () => timer.StartCountdown(20)),
                        Key(Icons.Pause, "Hold", timer.PauseCountdown),
                        Key(Icons.Next, "Resume", timer.ContinueCountdouwn),
                        Key(Icons.Add, "More", timer.AddTime),
                        Key(Icons.SubtractCircle, "Less", timer.RestTime)
                    )
                    .Aligned(Align.Center)
            ),
            Card(
                ListRow(
                    null,
                    Strong().Saying("Words learnt"),
                    TextButton(null, () => words.Initialize(12, 20).SetProgress(60)).Worded("Count")
                ),
                words
            ),
            Card(Strong().Saying("Your answers"), answers),
            Grid(2, Space.M, Figure("Daily goal", ring), Figure("Time spent", pie)),
        ];
    }

    /// <summary>
    /// The button shows only an icon, so the name is attached with Named.
    /// </summary>
    private static NiceButton Key(Sprite icon, string name, Action onClick) =>
        SquareButton(icon, onClick, NiceButton.Style.Neutral).Named(name);

    private static Node Figure(string title, IElement chart) =>
        Card(Strong().Saying(title).Centered(), chart.Placed(Align.Center));
}
