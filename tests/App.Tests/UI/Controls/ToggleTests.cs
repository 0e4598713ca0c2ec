/*
 * Checks when selectable controls change state and when they report it, which are often different
 * moments. Each test shows a control, taps it or calls it directly, and compares the collected
 * reports with its state. Animated controls need StepSeconds(0.4f) to finish, so an assertion made
 * before that call sees the control in mid-animation.
 */
namespace Core.Tests;

public class ToggleTests : UiTest
{
    [Fact]
    public void A_group_keeps_at_most_one_item_selected()
    {
        var (a, b) = (ToggleChip(Keys.any), ToggleChip(Keys.done));
        var group = Show(OneOf(Row(a, b)));

        Tap(a);
        Tap(b);
        Assert.Equal((false, true), (a.Selected, b.Selected));
        Assert.Same(b, group.currentSelectedItem);

        // Tapping the selected item again clears the group, because toggleWhenSelect is still on
        // for b.
        Tap(b);
        Assert.True(group.NoItemSelected);

        // With toggling off, the second tap leaves a selected instead of clearing it.
        a.toggleWhenSelect = false;
        Tap(a);
        Tap(a);
        Assert.True(a.Selected);
    }

    [Fact]
    public void A_fading_item_reports_at_both_ends_of_its_fade_and_changes_at_the_second()
    {
        List<bool> reports = [];
        var choice = Show(Choice(Keys.any, reports.Add));

        Tap(choice);
        Assert.Equal([true], reports);
        // The first report comes with the tap, while Selected turns true only when the fade has
        // ended. A listener that reads Selected during the first report therefore gets the old
        // value.
        Assert.False(choice.Selected);

        StepSeconds(0.4f);
        Assert.Equal([true, true], reports);
        Assert.True(choice.Selected);
    }

    [Fact]
    public void A_selected_tile_keeps_its_look_through_a_change_of_theme()
    {
        var chip = Show(ToggleChip(Keys.any));
        chip.Select();

        ThemeManager.SetTheme(ThemeManager.darkTheme);
        StepSeconds(0.4f);

        Assert.Equal(Tone.Accent.Now().ToHex(), chip.button.backImage.Color.ToHex());
        Assert.Equal(Tone.Card.Now().ToHex(), chip.button.frontImage.Color.ToHex());
    }

    [Fact]
    public void A_switch_reports_only_the_slides_that_arrive()
    {
        List<bool> reports = [];
        var control = OnOff(reports.Add);
        var row = Show(SwitchRow(Keys.any, control));

        Tap(row);
        Tap(control);
        // The state changes on arrival, so it is still off here, and the second tap during the
        // slide does not turn it back.
        Assert.False(control.on);
        StepSeconds(0.4f);
        Assert.Equal([true], reports);

        control.SwitchOff(sound: false);
        Step(5);
        // The slide to off is interrupted after five frames and never reports false; only the
        // arrival back at on adds a second true.
        control.SwitchOn(sound: false);
        StepSeconds(0.4f);
        Assert.Equal([true, true], reports);
    }

    [Fact]
    public void A_two_sided_slider_snaps_to_a_whole_side_and_reports_each_side_once()
    {
        List<string> reports = [];
        var sides = Show(EitherOr(Body(), Body()));
        sides.leftButton.Bind(() => reports.Add("left"));
        sides.rigthButton.Bind(() => reports.Add("right"));

        // Five values give three reports, since a repeated side is silent. The last value, 0.9
        // after a full 1, goes to the left and leaves the slider at 0, so a fraction is not
        // rounded to the nearest side.
        foreach (var value in (float[])[0.4f, 0, 1, 1, 0.9f])
            sides.OnSwitch(value);

        Assert.Equal(["left", "right", "left"], reports);
        Assert.Equal(0, sides.slider.Value);
    }

    [Fact]
    public void Tabs_report_a_change_of_tab_only()
    {
        List<int> reports = [];
        var tabs = Show(Tabs(reports.Add, Keys.any, Keys.done));

        // The first tap hits the tab that is already chosen and reports nothing, as does the
        // repeated 1.
        foreach (var index in (int[])[0, 1, 1, 0])
            Tap(tabs.Labels[index]);

        Assert.Equal([1, 0], reports);
    }
}
