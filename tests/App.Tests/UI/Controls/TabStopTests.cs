/*
 * Checks where the Tab key takes the focus and which keys a focused control keeps for itself. The
 * order tests build a page, then let Tabs press the key and name the control reached each time, so
 * a whole route is compared as one list. The key tests log actions and keys in one shared list,
 * where both the order and any missing entry count. The focus carries over from one press or call
 * to the next, so each expected route starts from where the last one ended.
 */
namespace Core.Tests;

public class TabStopTests : UiTest
{
    /// <summary>
    /// Takes entries from buttons, switches and keyboard handlers alike, so their order can be
    /// checked against each other.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void Tab_stops_at_every_enabled_control_of_a_form_in_reading_order_and_shift_tab_goes_back()
    {
        var name = Field(Keys.search);
        var consent = CheckBox(Keys.any);
        var sound = OnOff();
        var terms = TextButton(Keys.terms, null);
        var disabled = Button(Keys.done, null);
        var send = Button(Keys.search, null);
        disabled.SetInteractable(false);
        Show(Column(name, consent, SwitchRow(Keys.settings_sound, sound), Row(terms, disabled, send)));

        Assert.Equal(
            ["name", "consent", "sound", "terms", "send", "name"],
            Tabs(
                6,
                KeyModifiers.None,
                (name, "name"),
                (consent, "consent"),
                (sound, "sound"),
                (terms, "terms"),
                (send, "send")
            )
        );
        Assert.Equal(
            ["send", "terms"],
            Tabs(2, KeyModifiers.Shift, (terms, "terms"), (sound, "sound"), (send, "send"))
        );
    }

    [Fact]
    public void A_bar_laid_over_the_page_comes_first_and_a_list_goes_as_one_block_scrolled_into_view()
    {
        var rows = Enumerable.Range(1, 4).Select(row => Button(Keys.any, null).Named($"Row{row}")).ToList();
        var send = Button(Keys.search, null);
        // The tall areas push the rows far apart, so that the focus cannot go through them all
        // without scrolling the list.
        var list = PageBody(rows.SelectMany(row => (IElement[])[row, Area().High(700)]));
        Home.Node.Add(Page(list, Footer(send)));
        // Added last, as the shared bars are, though it lies at the top.
        var back = IconButton(Icons.ChevronLeft, null).Named("Back").Pinned(0, 1);
        Home.Node.Add(back.Node);
        Step();

        List<(IElement, string)> stops =
        [
            (back, "back"),
            .. rows.Select(row => ((IElement)row, row.Node.Name)),
            (send, "send"),
        ];
        Assert.Equal(
            ["back", "Row1", "Row2", "Row3", "Row4", "send"],
            Tabs(6, KeyModifiers.None, [.. stops])
        );
        Stage.Keyboard.Press(Key.Tab, KeyModifiers.Shift);
        Step();
        // Going back from the footer's button lands on the last row. A pointer can reach it only
        // if the list has been scrolled to bring it into view.
        Assert.True(Stage.Pointer.Reaches(rows[^1].Node));
    }

    [Fact]
    public void Tab_goes_on_from_a_control_that_was_spent_with_the_focus_and_reads_a_page_where_things_stand()
    {
        var first = Button(Keys.terms, null);
        var spent = Button(Keys.done, null);
        var next = Button(Keys.search, null);
        // Made in the other order from the one they are read in, as tiles that have been moved about are.
        var right = Button(Keys.any, null).Pinned(1, 1);
        var left = Button(Keys.any, null).Pinned(0, 1);
        Home.Node.Add(Page(PageBody(Column(first, spent, next), Area(right, left).High(400))));
        Step();

        Stage.Keyboard.Press(Key.Tab);
        Stage.Keyboard.Press(Key.Tab);
        // Two presses have put the focus on this button, which is then disabled while holding it.
        // The next press must go on to the button after it and not start the page again.
        spent.SetInteractable(false);
        Step();

        Assert.Equal(
            ["next", "left", "right", "first"],
            Tabs(4, KeyModifiers.None, (first, "first"), (next, "next"), (left, "left"), (right, "right"))
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void A_button_beside_a_slightly_taller_one_is_read_after_it_wherever_the_two_stand(int raise)
    {
        // As the practice's main button and its smaller skip button, whose middles are a few units apart.
        var check = Button(Keys.done, null).High(136);
        // The heights differ by 6, so the middles of the two do not line up even though they share
        // a row.
        var skip = Button(Keys.any, null).High(130);
        Home.Node.Add(
            Column(Row(Space.M, check, skip).Aligned(y: Align.Start), Area().High(200 + raise))
                .Aligned(y: Align.End)
        );
        Step();
        Assert.Equal(["check", "skip"], Tabs(2, KeyModifiers.None, (check, "check"), (skip, "skip")));
    }

    [Fact]
    public void A_button_within_a_part_that_lets_no_click_in_is_no_stop()
    {
        var before = Button(Keys.terms, null);
        var inner = Button(Keys.done, null);
        var after = Button(Keys.search, null);
        // As a speaker on a tile that takes the clicks itself, on a page that scrolls: only the tile can be pressed.
        var holder = Stack(inner);
        // This closes the holder and the button inside it to the pointer. The inner button is
        // still named in the list below, so a wrong stop there would show as "inner".
        holder.TakesPointer = false;
        Home.Node.Add(Page(PageBody(Column(before, holder, after))));
        Step();

        Assert.Equal(
            ["before", "after", "before"],
            Tabs(3, KeyModifiers.None, (before, "before"), (inner, "inner"), (after, "after"))
        );
    }

    [Fact]
    public void A_focused_button_takes_only_the_space_bar_and_leaves_other_typed_keys_to_the_page()
    {
        Stage.Keyboard.Typed.Add(text => calls.Add(text));
        var save = Button(Keys.done, () => calls.Add("save"));
        Show(save);

        Stage.Keyboard.Press(Key.Tab);
        Stage.Keyboard.Type("2");
        Stage.Keyboard.Type(" ");
        StepSeconds(0.5);

        // The handler for typed text sees the "2" but no space: the focused button takes the space
        // and answers with its action.
        Assert.Equal(["2", "save"], calls);
    }

    [Fact]
    public void Space_flips_a_focused_switch_and_leaves_enter_to_the_form()
    {
        // This logs each key that gets as far as the page. Tab is missing from the expected list,
        // so it is used up by the move of the focus, while Enter passes through and leaves the
        // switch as it was.
        Stage.Keyboard.Pressed.Add((key, _) => calls.Add(key.ToString()));
        var sound = OnOff(on => calls.Add(on ? "on" : "off"));
        Show(SwitchRow(Keys.settings_sound, sound));

        Stage.Keyboard.Press(Key.Tab);
        Stage.Keyboard.Type(" ");
        StepSeconds(0.5);
        Stage.Keyboard.Press(Key.Enter);
        Stage.Keyboard.Type(" ");
        StepSeconds(0.5);

        Assert.Equal(["on", "Enter", "off"], calls);
        Assert.False(sound.on);
    }

    [Fact]
    public void Space_and_enter_press_a_focused_button_and_no_key_reaches_a_control_that_the_loader_covers()
    {
        var save = Button(Keys.done, () => calls.Add("save"));
        var sound = OnOff(on => calls.Add(on ? "on" : "off"));
        Show(Column(save, sound));
        Stage.Keyboard.Press(Key.Tab);
        Stage.Keyboard.Type(" ");
        Stage.Keyboard.Press(Key.Enter);
        // Space and Enter have each pressed the button by now, which makes the two saves. This
        // moves the focus on to the switch before the loader covers the page.
        Stage.Keyboard.Press(Key.Tab);

        Screens.Loader.Open(this);
        Step();
        // The switch would turn on here if the key still reached it; the log must stay at two
        // saves.
        Stage.Keyboard.Type(" ");
        StepSeconds(0.5);

        Assert.Equal(["save", "save"], calls);
        Assert.False(sound.on);
    }

    /// <summary>Presses Tab a number of times, and names the control that has the focus after each press.</summary>
    private List<string> Tabs(
        int presses,
        KeyModifiers modifiers,
        params (IElement Control, string Name)[] controls
    )
    {
        List<string> focused = [];
        for (var press = 0; press < presses; press++)
        {
            Stage.Keyboard.Press(Key.Tab, modifiers);
            Step();
            var focus = Stage.Keyboard.Focus?.Node;
            // The focus may sit on a node inside a control, such as a field's inner input, so
            // being within it is enough. If no listed control matches, or nothing has the focus,
            // the default tuple has a null name and "?" is recorded.
            focused.Add(
                controls.FirstOrDefault(control => focus?.IsWithin(control.Control.Node) == true).Name ?? "?"
            );
        }
        return focused;
    }
}
