/*
 * Checks buttons by what a user sees and what a click reports: the height and colour of the front
 * image, and a shared count of clicks. Most tests get their buttons from NewButton, which shows
 * one whose action raises that count. Sinking and recolouring take time, so the stage is stepped
 * between an action and the reading of its result.
 */
namespace Core.Tests;

public class ButtonTests : UiTest
{
    /// <summary>
    /// Raised by the buttons and by the detector alike. xUnit makes a new instance of the class for
    /// each test case, so it starts at 0 each time.
    /// </summary>
    private int clicks;

    [Fact]
    public void A_disabled_button_sinks_then_greys_and_takes_no_click()
    {
        var button = NewButton();

        button.SetInteractable(false);
        // After 0.05 seconds the face still has its primary colour, as the sinking comes first;
        // only after a further 0.3 is it down at height 0 and in the card's colour.
        StepSeconds(0.05f);
        Assert.Equal(Tone.Primary.Now(), button.frontImage.Color);
        StepSeconds(0.3f);
        Tap(button);
        Assert.Equal((0, 0, Tone.Card.Now().ToHex()), (clicks, HeightOf(button), FaceOf(button)));

        button.SetInteractable(true);
        Tap(button);
        StepSeconds(0.2f);
        Assert.Equal((1, Tone.Primary.Now().ToHex()), (clicks, FaceOf(button)));
        Assert.Equal(button.animationHeight, HeightOf(button), 0.01f);
    }

    [Theory]
    [InlineData(false, false, true, 0)]
    [InlineData(false, true, true, 2)]
    [InlineData(true, true, false, 1)]
    public void A_latching_button_clicked_twice(bool releases, bool reports, bool endsDown, int reported)
    {
        var button = NewButton();
        button.isPushButton = true;
        (button.clickMakesRelease, button.invokeClickEventOnPush) = (releases, reports);

        Tap(button);
        Assert.True(button.isOn);
        Tap(button);

        Assert.Equal((endsDown, reported), (button.isOn, clicks));
    }

    [Fact]
    public void Only_a_custom_button_keeps_its_colours_through_a_change_of_theme()
    {
        var (themed, custom) = (NewButton(), NewButton(NiceButton.Style.Custom));
        var own = Color.FromRgb(0x123456);
        themed.SetupColors(animate: false, own, own, own);
        custom.SetupColors(animate: false, own, own, own);

        ThemeManager.SetTheme(ThemeManager.darkTheme);
        StepSeconds(0.4f);

        // Tone.Primary.Now() is read after the theme has changed, so the themed button must have
        // dropped its own colour for the dark theme's primary one.
        Assert.Equal((Tone.Primary.Now().ToHex(), own.ToHex()), (FaceOf(themed), FaceOf(custom)));
    }

    [Fact]
    public void A_detector_notices_only_the_presses_that_miss_its_targets()
    {
        // Both cards lie inside the detector's column but only the first is named as a target, so
        // a tap on the second counts as a miss.
        var (inside, outside) = (Card(Blank(200)), Blank(200));
        var detector = Show(new ClickDetector(Column(inside, outside), inside));
        detector.OnClick.Bind(() => clicks++);

        Tap(inside);
        Assert.Equal(0, clicks);
        Tap(outside);
        Assert.Equal(1, clicks);
    }

    private static float HeightOf(NiceButton button) => button.frontImage.Node.AnchoredPosition.Y;

    private static string FaceOf(NiceButton button) => button.frontImage.Color.ToHex();

    private NiceButton NewButton(NiceButton.Style style = NiceButton.Style.Primary) =>
        Show(Button(Keys.done, () => clicks++, style));
}
