/*
 * Tests the shared rating dialog, Screens.Rate, through its slider and button. Open passes a
 * callback that collects each rating in the sent list, so the tests can check both what was sent
 * and how often.
 */
namespace Core.Tests;

public sealed class RateDialogTests : UiTest
{
    private readonly List<(int Rate, string Notes)> sent = [];

    private static RateScreenController Dialog => Screens.Rate;

    /// <summary>
    /// Found by the label that Open passes in, so it can be looked up only after the dialog has
    /// been opened.
    /// </summary>
    private static NiceButton RateButton =>
        Dialog.Node.FindAllBelow<NiceButton>().Single(button => button.text.Text == "Send");

    private static Slider Stars => Dialog.Node.FindBelow<RateSliderController>()!.slider;

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void The_rate_button_waits_for_a_star(int startRate, bool enabled)
    {
        Open(startRate);

        Assert.Equal(
            (startRate, enabled),
            (Dialog.Node.FindBelow<RateSliderController>()!.Rate, RateButton.interactable)
        );
        // Even a fifth of a star enables the button; only zero disables it.
        Stars.Value = 0.2f;
        Assert.True(RateButton.interactable);
        Stars.Value = 0;
        Assert.False(RateButton.interactable);
    }

    [Fact]
    public void A_rating_without_a_note_sends_an_empty_note_once_and_the_next_opening_starts_afresh()
    {
        Open(startRate: 4);
        Dialog.Rate();
        StepSeconds(1);
        // Comparing the whole list also proves that the rating was sent just once.
        Assert.Equal([(4, "")], sent);
        Assert.False(Dialog.IsOpen);

        Open(startRate: 0);
        Assert.Equal(
            (0, false),
            (Dialog.Node.FindBelow<RateSliderController>()!.Rate, RateButton.interactable)
        );
    }

    private void Open(int startRate)
    {
        Dialog.Open("Title", "Text", "Send", (rate, notes) => sent.Add((rate, notes)), startRate: startRate);
        StepSeconds(1);
    }
}
