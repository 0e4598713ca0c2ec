/*
 * Exercises text entry and the dialogs around it: fields, the search box, the input dialog, alerts
 * and the image dialog. Text arrives through the stage's keyboard or by setting it directly, and
 * callbacks write to local lists that are compared afterwards. The dialogs from Screens are opened
 * and then stepped for half a second before their controls are used. Where a dialog or an alert is
 * opened twice, the second opening must show nothing of the first.
 */
namespace Core.Tests;

public class InputTests : UiTest
{
    [Fact]
    public void A_fields_frame_shows_the_focus_and_a_complaint_until_the_text_changes()
    {
        var entry = Show(Field(Keys.search));

        Tap(entry);
        Assert.Equal(Tone.Primary.Now(), entry.backgound?.OutlineColor);
        Assert.False(entry.placeholderComponent.Node.Active);

        // The complaint's colour wins over the focus colour while the field still has the focus.
        // Typing ends the complaint and the back key ends the focus, so the plain outline shows
        // that both are gone.
        entry.Error = "Too short";
        Assert.Equal(Tone.Red.Now(), entry.backgound?.OutlineColor);

        Stage.Keyboard.Type("a");
        PressBack();
        Assert.Equal(Tone.Outline.Now(), entry.backgound?.OutlineColor);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Typed_text_is_drawn_in_the_text_colour_and_the_placeholder_in_the_second_one(bool dark)
    {
        ThemeManager.SetTheme(dark ? ThemeManager.darkTheme : ThemeManager.lightTheme);
        var entry = Show(Field(Keys.search));

        Tap(entry);
        Stage.Keyboard.Type("Ana");

        Assert.Equal(Tone.Text.Now(), entry.inputField.TextLabel.Color);
        Assert.Equal(Tone.SecondText.Now(), entry.placeholderComponent.Color);
    }

    [Theory]
    [InlineData("pe", "pear")]
    [InlineData("", "apple pear plum")]
    public void The_last_text_typed_during_a_search_is_searched_next(string last, string shown)
    {
        var rows = "apple pear plum".Split(' ').Select(name => new SearchableRow(name)).ToList();
        var box = SearchBox();
        Show(Column([box, .. rows.Select(row => row.GetGameObject())]));
        rows.ForEach(box.AddItem);

        // The three texts are set without a step between them, so the later ones arrive while the
        // first search is under way. The result has to fit the last one, and the middle one must
        // leave no trace.
        foreach (var text in (string[])["app", "plu", last])
            box.searchKey.Text = text;
        StepSeconds(1);

        var visible = rows.Select(row => row.GetGameObject()).Where(node => node.Active);
        Assert.Equal(shown, string.Join(' ', visible.Select(node => node.Name)));
        Assert.False(box.searching);
    }

    [Fact]
    public void The_input_dialog_sends_on_enter_once_it_may_and_forgets_the_opening()
    {
        var dialog = Screens.TwoOptionsWithInput;
        var (sent, country) = (new List<string>(), -1);
        dialog.Open(
            "Phone",
            null,
            "Send",
            () => sent.Add(dialog.InputText),
            onInputValueChanged: text => dialog.LeftButton.SetInteractable(text.Length > 1),
            selectedDropdownIndex: 1,
            onDropdownChangeValue: index => country = index,
            dropdownOptions: ["Chile", "Peru"]
        );
        StepSeconds(0.5f);

        Tap(dialog.input);
        foreach (var digit in (string[])["1", "2"])
        {
            Stage.Keyboard.Type(digit);
            Stage.Keyboard.Press(Key.Enter);
        }
        StepSeconds(0.5f);
        Assert.Equal(["12"], sent);
        // The dropdown was never touched, so the 1 comes from the opening, which reports the
        // preselected option.
        Assert.Equal(1, country);

        dialog.Open("Name", null, "Send");
        Assert.True(dialog.IsValid(""));
        // One character would switch the button off if the first opening's callback were still
        // attached, as this opening passes none.
        dialog.input.Text = "x";
        Assert.True(dialog.LeftButton.interactable);
        Assert.False(dialog.dropdown.Node.Active);
    }

    [Theory]
    [InlineData(-1, 0, "Chile")]
    [InlineData(2, 1, "Peru")]
    public void The_input_dialog_offers_the_nearest_option_for_an_index_outside_them(
        int offered,
        int chosen,
        string shown
    )
    {
        var dialog = Screens.TwoOptionsWithInput;
        // The starting value of -1 is neither expected result, so the test passes only if the
        // corrected index is reported on opening.
        var country = -1;
        dialog.Open(
            "Phone",
            null,
            "Send",
            () => { },
            selectedDropdownIndex: offered,
            onDropdownChangeValue: index => country = index,
            dropdownOptions: ["Chile", "Peru"]
        );
        StepSeconds(0.5f);

        Assert.Equal(chosen, country);
        Assert.Equal(shown, dialog.dropdown.label.Text);
        Assert.True(dialog.IsOpen);
        Assert.Equal("Send", dialog.LeftButton.text.Text);
    }

    [Fact]
    public void An_alert_offers_only_its_own_buttons_and_is_dismissed_before_one_acts()
    {
        List<string> calls = [];
        var adapter = Screens[Layer.Dialogs].Add(new AlertDialogAdapter(new Node()));
        adapter.onDismiss = () => calls.Add("dismissed");
        adapter.Show(new Alert("Old", null, new("Old", () => calls.Add("old")), new("Later")));
        // The second alert replaces the first while that one is still showing. Single fails if any
        // button of the old alert is left.
        adapter.Show(new Alert("Enjoying it?", null, new("Rate", () => calls.Add("rated"))));
        StepSeconds(0.5f);

        Tap(Assert.Single(adapter.Node.FindAllBelow<NiceButton>()));

        Assert.Equal(["dismissed", "rated"], calls);
        Assert.False(adapter.Node.Active);
    }

    [Fact]
    public void A_dialog_spawns_its_mascot_and_releases_it_on_closing()
    {
        var dialog = Screens.TwoOptionsWithImage;
        dialog.Open("Badge", null, "Fine", showPet: true);
        StepSeconds(0.5f);
        // The spawner's node is kept in a variable so that its children can be counted again after
        // closing: one while open, none afterwards.
        var pet = Assert.Single(dialog.Node.FindAllBelow<AssetSpawner>()).Node;
        Assert.Single(pet.Children);
        Assert.False(dialog.imagePlayer.Node.Active);

        dialog.Close();
        StepSeconds(0.5f);
        Assert.Empty(pet.Children);
    }

    /// <summary>
    /// A row for the search box to show and hide. Its name is both the text searched, with case
    /// taken into account, and the name of the animated node, so a test can read the visible rows
    /// from the active nodes.
    /// </summary>
    private sealed class SearchableRow(string name) : ISearchable
    {
        private readonly ShowHideAnimator animator = new(new Node(name), Clips.Fade.Show, Clips.Fade.Hide);

        public ShowHideAnimator GetShowHideAnimator() => animator;

        public Node GetGameObject() => animator.Node;

        public bool Match(string key) => name.Contains(key, StringComparison.Ordinal);
    }
}
