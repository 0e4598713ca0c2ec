/*
 * Covers two kinds of dropdown: the plain one, which reports the index of a choice, and the filter
 * one, which reports each option's text with whether it is now selected. Their handlers gather the
 * reports, which are compared with the text on show and with whether the list is open. The plain
 * dropdown's open list is looked for in the effects layer, not below the dropdown, so its place
 * and its lifetime are tested on their own. Filled and Toggle prepare and work the filter
 * dropdowns, waiting after each change.
 */
namespace Core.Tests;

public class DropdownTests : UiTest
{
    private static readonly string[] Regions = ["North", "South", "East"];

    [Fact]
    public void A_clicked_row_is_shown_and_reported_and_closes_the_list()
    {
        List<int> reports = [];
        var dropdown = Show(Dropdown(reports.Add));
        dropdown.AddOptions(Regions);

        Tap(dropdown);
        // The rows can be read only once the tap has opened the list, because they are not built
        // before then.
        Tap(dropdown.Items[2]);

        Assert.Equal([2], reports);
        Assert.Equal("East", dropdown.label.Text);
        Assert.False(dropdown.IsOpen);
    }

    [Theory]
    [InlineData(Align.Start)]
    [InlineData(Align.End)]
    public void A_long_list_stays_in_the_window_with_the_choice_in_reach(Align place)
    {
        List<int> reports = [];
        var dropdown = Dropdown(reports.Add);
        Home.Node.Add(Column(dropdown).Aligned(y: place));
        dropdown.AddOptions(Enumerable.Range(0, 80).Select(number => $"{number}"));
        // Setting the index is itself reported, which is why 60 stands before 61 in the expected
        // reports. Row 61 can then be tapped only if the list has opened scrolled to the choice,
        // far from its first rows.
        dropdown.SetIndex(60);

        Tap(dropdown);
        var view = Screens[Layer.Effects].FindBelow<ScrollView>()?.Node.CanvasRect ?? default;
        // The rows run to the box's rounded edge, where no straight divider squares its corners off.
        Assert.Null(Screens[Layer.Effects].FindBelow<ScrollEdges>(includeInactive: true));
        Tap(dropdown.Items[61]);

        // With its lowest and highest corners both inside Home, the whole list is inside.
        Assert.True(Home.Node.CanvasRect.Contains(view.Min) && Home.Node.CanvasRect.Contains(view.Max));
        Assert.False(view.Overlaps(dropdown.Node.CanvasRect));
        Assert.Equal([60, 61], reports);
    }

    [Theory]
    [InlineData(1, 3, false, true)]
    [InlineData(3, 1, false, true)]
    [InlineData(5, 1, true, false)]
    public void A_short_list_opens_below_unless_the_pages_foot_leaves_it_too_little_room(
        float roomAbove,
        float roomBelow,
        bool hasFoot,
        bool opensBelow
    )
    {
        var dropdown = Dropdown();
        var foot = hasFoot ? Footer(Button(Keys.ok, () => { }), Button(Keys.cancel, () => { })) : null;
        Home.Node.Add(Column(Spacer(roomAbove), dropdown, Spacer(roomBelow), foot));
        dropdown.AddOptions(Regions);

        Tap(dropdown);
        var view = Screens[Layer.Effects].FindBelow<ScrollView>()?.Node.CanvasRect ?? default;

        // Y grows upwards, so a list below the dropdown has its top at or under the dropdown's
        // bottom. Together the two checks also reject a list that lies across the dropdown, as it
        // would be on neither side.
        Assert.Equal(opensBelow, view.Top <= dropdown.Node.CanvasRect.Bottom);
        Assert.Equal(!opensBelow, view.Bottom >= dropdown.Node.CanvasRect.Top);
        if (foot is not null)
            Assert.False(view.Overlaps(foot.CanvasRect));
    }

    [Fact]
    public void The_rows_are_built_when_the_list_first_opens_and_keep_each_additions_indices()
    {
        List<int> reports = [];
        var dropdown = Show(Dropdown(reports.Add));
        dropdown.AddOptions(Regions);
        dropdown.AddOptions(["Centre"], includeSeparator: false);
        // Index 3 counts through both additions and picks "Centre". The label shows it at once
        // although no row exists yet, so the text comes from the options and not from the rows.
        dropdown.SetIndex(3);

        Assert.Empty(dropdown.Node.FindAllBelow<NiceDropdownItem>(includeInactive: true));
        Assert.Equal(("Centre", 4), (dropdown.label.Text, dropdown.OptionCount));

        Tap(dropdown);
        var rows = Screens[Layer.Effects].FindAllBelow<NiceDropdownItem>();
        Assert.Equal([.. Regions, "Centre"], rows.Select(row => row.text));
        // Neither "East", which ends the first addition, nor "Centre", added without separators,
        // has a divider.
        Assert.Equal([true, true, false, false], rows.Select(row => row.separator.Active));
        Tap(rows[1]);
        dropdown.AddOptions(["West"]);

        // Each report is an index within its own addition: "Centre" is 3 overall but 0 in the
        // second one, and "South" is 1 in the first.
        Assert.Equal([0, 1], reports);
        Assert.Equal("West", dropdown.Items[^1].text);
    }

    [Fact]
    public void The_list_closes_with_the_back_key_and_does_not_outlive_its_dropdown()
    {
        var dropdown = Show(Dropdown());
        dropdown.AddOptions(Regions);

        Tap(dropdown);
        PressBack();
        // The list must also use up the key press; otherwise the same press would still be there
        // for the screen behind it.
        Assert.False(dropdown.IsOpen || Stage.Keyboard.BackPressed);

        Tap(dropdown);
        // Hiding the screen that holds the dropdown must close the list too, as the list sits in
        // another layer and would stay up.
        Home.canvas.Enabled = false;
        Step();
        Assert.False(dropdown.IsOpen);

        Home.SetVisible(true);
        Tap(dropdown);
        dropdown.Node.Destroy();
        Step(3);
        // Inactive nodes are searched as well, so a list that was merely hidden and not destroyed
        // fails the test.
        Assert.Null(Screens[Layer.Effects].FindBelow<OptionsLayer>(includeInactive: true));
    }

    [Fact]
    public void A_single_choice_starts_at_any_and_its_last_report_is_the_new_option()
    {
        List<(string, bool)> reports = [];
        var dropdown = Filled(
            FilterDropdown((text, selected) => reports.Add((text, selected))),
            single: true
        );
        // "Any" is reported as empty text, and filling the dropdown already selects it.
        Assert.Equal(("", true), reports[^1]);

        Tap(dropdown);
        // Row 0 is "any", so the options start at row 1 and row 2 is "South".
        Toggle(dropdown, 2);

        Assert.Equal(("South", true), reports[^1]);
        Assert.Equal(["South"], dropdown.SelectedItems);
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void A_multiple_choice_lists_its_options_and_falls_back_to_any()
    {
        var dropdown = Filled(FilterDropdown(), single: false);
        dropdown.SelectOnly(1);
        StepSeconds(1);

        Tap(dropdown);
        Toggle(dropdown, 3);
        Assert.Equal("North, East", dropdown.text.Text);

        Toggle(dropdown, 1);
        Toggle(dropdown, 3);
        Assert.Equal("Any", dropdown.text.Text);
    }

    [Theory]
    [InlineData(new[] { 2 }, "South")]
    [InlineData(new[] { 2, 3 }, "South, East")]
    [InlineData(new[] { 2, 3, 0 }, "Any")]
    [InlineData(new[] { 2, 0, 1 }, "North")]
    [InlineData(new[] { 0 }, "Any")]
    [InlineData(new[] { 2, 2 }, "Any")]
    public void Of_several_choices_any_and_the_options_exclude_each_other(int[] taps, string shown)
    {
        HashSet<string> told = [];
        // The set follows the reports, adding a text when it is selected and removing it when it
        // is not. It matches the choice at the end only if each option that was let go of was
        // reported too.
        var dropdown = Filled(
            FilterDropdown((text, selected) => _ = selected ? told.Add(text) : told.Remove(text)),
            single: false
        );

        Tap(dropdown);
        foreach (var row in taps)
            Toggle(dropdown, row);

        var chosen = shown == "Any" ? [""] : shown.Split(", ");
        Assert.Equal(shown, dropdown.text.Text);
        Assert.Equal(shown.Split(", "), dropdown.SelectedItems);
        Assert.Equal(chosen.Order(), told.Order());
    }

    /// <summary>A place chosen at once after the last one was let go of, while "any" still fades back in.</summary>
    [Fact]
    public void A_place_chosen_while_any_comes_back_lets_go_of_it()
    {
        HashSet<string> told = [];
        var dropdown = Filled(
            FilterDropdown((text, selected) => _ = selected ? told.Add(text) : told.Remove(text)),
            single: false
        );
        Tap(dropdown);
        Toggle(dropdown, 2);

        // These taps bypass Toggle, whose wait of a second would let the fade finish; here a
        // single step lies between them.
        Tap(dropdown.items[2]);
        Step();
        Tap(dropdown.items[3]);
        StepSeconds(1);

        Assert.Equal("East", dropdown.text.Text);
        Assert.Equal(["East"], dropdown.SelectedItems);
        Assert.Equal(["East"], told);
    }

    private GeneralDropdown Filled(GeneralDropdown dropdown, bool single)
    {
        // The dropdown is shown before it gets its options, and the wait lets the opening
        // selection settle before a test taps a row.
        Show(dropdown).SetOptions(Regions, single);
        StepSeconds(1);
        return dropdown;
    }

    /// <summary>
    /// The row counts "any" as 0. The wait lets the change finish fading, so that the next tap
    /// meets a settled list.
    /// </summary>
    private void Toggle(GeneralDropdown dropdown, int row)
    {
        Tap(dropdown.items[row]);
        StepSeconds(1);
    }
}
