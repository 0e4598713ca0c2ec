/*
 * Checks how screens, dialogs, the loader and shared controls behave while they open, close and
 * interrupt one another. The manager holds a current and a previous screen and a current dialog;
 * tests open screens, step part or all of a transition, and read those slots, what is drawn, and
 * the order of callbacks. The length of each step matters: a few frames stop inside an animation,
 * while half a second or more lets it finish.
 */
namespace Core.Tests;

public sealed class ScreenTests : UiTest
{
    /// <summary>
    /// Callbacks write here in the order they happen. xUnit creates the class anew for each test,
    /// so the list starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void Screens_slide_by_index_and_back_swaps_the_two_slots()
    {
        var (first, second) = (Primary(1), Primary(2));
        first.Open();
        StepSeconds(0.5);

        second.Open();
        Step(5);
        // The higher index comes in from the right while the lower one leaves to the left, and
        // both are drawn until the slide ends.
        Assert.True(first.Node.AnchoredPosition.X < 0 && second.Node.AnchoredPosition.X > 0);
        Assert.True(first.Node.IsDrawn);
        StepSeconds(0.5);
        Assert.False(first.Node.IsDrawn);

        PressBack();
        Assert.Equal(first, Manager.currentScreen);
        // There is no wait for the slide started by the first press. The slots swap again, second
        // returns before it has finished leaving, and its Closings stays at 0.
        PressBack();
        StepSeconds(0.5);
        Assert.Equal((second, 0), (Manager.currentScreen, second.Closings));
    }

    [Fact]
    public void Back_on_the_start_screen_only_quits()
    {
        (Manager.currentScreen, Manager.previousScreen) = (Screens.StartScreen, Primary(1));

        // A previous screen is set, so back would have somewhere to go; on the start screen it
        // quits and leaves the current screen alone.
        PressBack();

        Assert.True(HeadlessHost.IsQuitting);
        Assert.Same(Screens.StartScreen, Manager.currentScreen);
    }

    [Fact]
    public void Every_screen_of_the_directory_has_a_row_and_starts_closed()
    {
        var properties = typeof(ScreensDirectory)
            .GetProperties()
            .Where(property => property.PropertyType.IsAssignableTo(typeof(ScreenController)));

        // Both lists are sorted because reflection promises no order. A new screen property
        // without a row of the same name fails here.
        Assert.Equal(properties.Select(property => property.Name).Order(), Screens.Names.Order());
        // A name that finds no screen gives null, which Assert.False also rejects.
        Assert.All(Screens.Names, name => Assert.False(Screens.Find(name)?.Node.IsDrawn, name));
        Assert.Same(Home, Manager.currentScreen);
    }

    [Fact]
    public void A_closing_screen_leaves_on_the_canvas_that_it_shares_with_the_current_one()
    {
        // Both screens sit under one canvas. Closing the first must switch off its own canvas
        // only, since switching off the shared one would hide the second as well.
        var shared = new Canvas(new Node("Shared"));
        Screens[Layer.Screens].Add(shared.Node);
        var (first, second) = (new BlankScreen(new Node("First")), new BlankScreen(new Node("Second")));
        foreach (var screen in (BlankScreen[])[first, second])
            (screen.screenType, screen.screenAnimator.index) = (ScreenType.Primary, 1);
        shared.Node.AddAll(first, second);
        Step();

        first.Open();
        StepSeconds(0.5);
        second.Open();
        StepSeconds(0.5);

        Assert.Equal((false, true, true), (first.canvas.Enabled, shared.Enabled, second.canvas.Enabled));
        // Only the canvas of the screen itself counts as its own: neither the shared one above it
        // nor the one of its neighbour does.
        Assert.Equal(
            (true, false, false),
            (
                second.IsInHierarchyLessRoot(second.canvas),
                second.IsInHierarchyLessRoot(shared),
                second.IsInHierarchyLessRoot(first.canvas)
            )
        );
    }

    [Theory]
    [InlineData(true, ScreenType.Secondary)]
    [InlineData(false, ScreenType.Primary)]
    public void Only_a_special_screen_opens_once_as_another_type(bool special, ScreenType opensAs)
    {
        var screen = Primary(1);
        screen.specialScreen = special;

        screen.OpenAs(ScreenType.Secondary);
        StepSeconds(0.5);

        // Without specialScreen the requested type is ignored and the screen opens as the primary
        // one it is.
        Assert.Equal(opensAs == ScreenType.Secondary, Manager.currentDialog == screen);
        Assert.Equal(opensAs == ScreenType.Primary, Manager.currentScreen == screen);
        // The requested type serves this one opening; the screen's own type is unchanged, and
        // Close below goes by it.
        Assert.Equal(ScreenType.Primary, screen.screenType);
        // Closed by the primary rule: the current screen's own canvases stay on.
        screen.Close();
        Assert.Equal(opensAs == ScreenType.Primary, screen.canvas.Enabled);
    }

    /// <summary>
    /// The reported name is the class name without its ending, be it ScreenController, Controller
    /// or Screen. IntroVideo has none of these and is reported whole.
    /// </summary>
    [Theory]
    [InlineData(typeof(MapScreenController), "Map")]
    [InlineData(typeof(BadgesController), "Badges")]
    [InlineData(typeof(WordScreen), "Word")]
    [InlineData(typeof(IntroVideo), "IntroVideo")]
    public void Each_opening_reports_one_view_under_the_short_name(Type type, string name)
    {
        var screen = AddScreen(
            Assert.IsAssignableFrom<ScreenController>(Activator.CreateInstance(type, new Node())),
            ScreenType.Additive
        );
        Step();

        screen.Open();
        // Opening a screen that is already open is logged again, so two calls give two lines of
        // each kind.
        screen.Open();

        var entered = $"Enter in screen: {name} ({type.FullName})";
        var viewed = $"Analytics event: screen_view, screen_name={name}, screen_class={type.FullName}";
        Assert.Equal(2, Logged(LogLevel.Info).Count(line => line == entered));
        Assert.Equal(2, Logged(LogLevel.Info).Count(line => line == viewed));
    }

    [Fact]
    public void A_screen_that_follows_its_transitions_hears_of_both_ends()
    {
        var (leaving, arriving) = (
            new Following(new Node(), calls, "old"),
            new Following(new Node(), calls, "new")
        );
        AddScreen(leaving, ScreenType.Primary, 1);
        AddScreen(arriving, ScreenType.Primary, 1);
        // The two indexes are equal, and the override makes the screen come from below whatever
        // they are.
        arriving.screenAnimator.overrideOpen = true;
        arriving.screenAnimator.directionToOpen = ScreenAnimator.Direction.Down;
        leaving.Open();
        StepSeconds(0.5);
        // Drops the callbacks from the opening of the old screen, so that only the change between
        // the two is compared.
        calls.Clear();

        arriving.Open();
        // No frame has run yet, so this is the exact starting position. Both start callbacks have
        // also come already, from within Open.
        var below = arriving.Node.AnchoredPosition.Y;
        Assert.True(below < 0);
        Assert.Equal(-arriving.Node.Height * arriving.screenAnimator.fix, below, 1);
        Assert.Equal(["new starts in", "old starts out"], calls);
        StepSeconds(0.5);

        // The old screen is closed only after the new one has arrived, and hears of the end of its
        // own transition last.
        Assert.Equal(["new starts in", "old starts out", "new is in", "old closed", "old is out"], calls);
        Assert.Equal(Vector2.Zero, arriving.Node.AnchoredPosition);
    }

    [Fact]
    public void A_pop_up_reports_its_closing_once_for_each_opening()
    {
        var popUp = AddScreen(new PopUp(new Node(), () => calls.Add("closed")), ScreenType.Secondary);
        popUp.Open();
        popUp.Close();
        StepSeconds(0.2);
        // The second Close falls on a pop-up that is closing or already closed, and must not
        // report again.
        popUp.Close();
        StepSeconds(0.3);
        Assert.Single(calls);

        Screens.TwoOptions.Open("Next", null, "Ok");
        // Another dialog is open now, and closing the old pop-up once more still adds nothing.
        popUp.Close();
        StepSeconds(1);
        Assert.Single(calls);

        popUp.Open();
        // Opening a primary screen closes the open pop-up, which counts as the closing of its
        // second opening.
        Primary(1).Open();
        StepSeconds(1);
        Assert.Equal(2, calls.Count);
    }

    [Theory]
    [InlineData("loader")]
    [InlineData("dialog")]
    [InlineData("transition")]
    public void Enter_does_not_send_a_form_that_the_pointer_cannot_reach(string cover)
    {
        var screen = Primary(1);
        var name = Field(onSubmit: () => calls.Add("sent"));
        screen.Node.Add(Column(name));
        screen.Open();
        StepSeconds(0.5);
        Tap(name);
        // This first Enter proves that the form sends when nothing covers it, so the single entry
        // at the end means that the second one was stopped.
        Stage.Keyboard.Press(Key.Enter);

        if (cover == "loader")
            Screens.Loader.Open(this);
        else if (cover == "dialog")
            Screens.TwoOptions.Open("Failed", null, "Ok");
        else
            Home.Open();
        // One frame is enough to put the cover in place, and for Home it leaves the slide still
        // running.
        Step();
        Stage.Keyboard.Press(Key.Enter);

        Assert.Equal(["sent"], calls);
    }

    /// <summary>
    /// Escape closes the dialog and stays on the same screen. When an answer is required, it takes
    /// the Stay option first, so left comes before closed. The back key closes the dialog too, but
    /// also returns to the first screen.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape, false, "closed")]
    [InlineData(Key.Escape, true, "left,closed")]
    [InlineData(Key.Back, false, "closed,back")]
    public void Escape_closes_the_dialog_on_top_and_the_back_key_passes_it_by(
        Key key,
        bool mustBeAnswered,
        string expected
    )
    {
        var (first, second) = (Primary(1), Primary(2));
        first.Open();
        second.Open();
        StepSeconds(0.5);
        Screens.TwoOptions.Open(
            "Leaving?",
            null,
            "Stay",
            () => calls.Add("left"),
            ignoreTouchOutside: mustBeAnswered,
            onClose: () => calls.Add("closed")
        );
        StepSeconds(0.5);

        Stage.Keyboard.Press(key);
        StepSeconds(0.5);
        // Going back calls none of the callbacks, so it is read from the manager and added by
        // hand.
        if (Manager.currentScreen == first)
            calls.Add("back");

        Assert.Equal(expected, string.Join(',', calls));
    }

    [Fact]
    public void An_option_that_opens_its_own_dialog_again_leaves_the_follow_up_open()
    {
        var dialog = Screens.TwoOptions;
        // The option opens the same dialog again while its own tap is being handled. The closing
        // that follows an option must not take the new content with it.
        dialog.Open("Failed", null, "Retry", () => dialog.Open("Still failing", null, "Ok"));
        StepSeconds(0.5);

        Tap(dialog.LeftButton);
        StepSeconds(1);

        Assert.True(dialog.IsOpen);
        Assert.False(dialog.isClosing);
        // The dialog being open is not enough: the new text itself has to be drawn.
        Assert.Contains(
            dialog.Node.FindAllBelow<Label>(),
            label => label.Text == "Still failing" && label.Node.IsDrawn
        );
    }

    [Fact]
    public void Enter_presses_the_main_button_of_the_dialog_once()
    {
        Screens.TwoOptions.Open(
            "Leaving?",
            null,
            "Stay",
            () => calls.Add("stay"),
            "Go",
            () => calls.Add("go")
        );
        StepSeconds(0.5);

        Stage.Keyboard.Press(Key.Enter);
        StepSeconds(0.5);
        // The dialog has closed by now, so this Enter must find no button to press.
        Stage.Keyboard.Press(Key.Enter);

        // With two options, Enter takes the first one, Stay.
        Assert.Equal(["stay"], calls);
    }

    [Fact]
    public void An_option_acts_once_and_a_closed_dialog_is_not_closed_again()
    {
        var dialog = Screens.TwoOptions;
        dialog.Open("Title", null, "Left", () => calls.Add("left"), onClose: () => calls.Add("closed"));
        StepSeconds(0.5);
        // No text was given for the right option, so its button is switched off.
        Assert.False(dialog.RightButton.Node.Active);

        Tap(dialog.LeftButton);
        // The first tap has started the closing, and this one falls on a button that must no
        // longer act.
        Tap(dialog.LeftButton);
        StepSeconds(0.5);
        // Opening a primary screen closes an open dialog; this one is closed already, so onClose
        // must not run twice.
        Primary(1).Open();
        StepSeconds(0.5);

        Assert.Equal(["left", "closed"], calls);
    }

    [Fact]
    public void A_dialog_opened_while_it_hides_stays_and_displaces_another()
    {
        var other = AddScreen(new BlankScreen(new Node()), ScreenType.Secondary);
        other.Open();
        Screens.TwoOptions.Open("First", null, "Ok", onClose: () => calls.Add("closed"));
        Screens.TwoOptions.Close();
        // Three frames leave the dialog in the middle of hiding, so the next Open has to stop the
        // hide and not be overtaken by its end.
        Step(3);
        Screens.TwoOptions.Open("Second", null, "Ok");
        StepSeconds(1);

        Assert.True(Screens.TwoOptions.Node.IsDrawn);
        // The other dialog was closed once, when the first TwoOptions opening took its place.
        Assert.Equal(1, other.Closings);
        // The first opening never finished closing, so its onClose is dropped and not passed on to
        // the second.
        Assert.Empty(calls);
    }

    [Fact]
    public void The_loader_swallows_clicks_while_held_even_when_taken_during_its_hide()
    {
        var button = Show(Button(Keys.done, () => calls.Add("click")));
        Screens.Loader.Open(this);
        // The loader is held per owner and not per call: one Close releases both of these.
        Screens.Loader.Open(this);
        StepSeconds(0.5);
        Screens.Loader.Close(this);
        Step(3);
        // Home takes the loader while it is fading out, which must bring it back and keep it
        // covering the button.
        Screens.Loader.Open(Home);
        StepSeconds(1);
        Tap(button);
        Assert.Empty(calls);

        // Home never calls Close on the loader. Moving to another screen and back is what ends its
        // hold, and the button can be clicked again.
        Primary(1).Open();
        Home.Open();
        StepSeconds(1);
        Tap(button);
        Assert.Equal(["click"], calls);
        Assert.False(Screens.Loader.Node.IsDrawn);
    }

    [Fact]
    public void A_closed_screen_catches_up_with_theme_and_language_but_custom_looks_stay()
    {
        var screen = Primary(1);
        var (label, painted, button) = (
            Body(Keys.back),
            Body().Painted(Color.Black),
            Button(Keys.done, null)
        );
        screen.Node.AddAll(label, painted, button);
        // The custom style is what keeps the button's colours out of the change of theme.
        button.style = NiceButton.Style.Custom;
        button.SetupColors(animate: false, Color.Black, Color.Black, Color.White);

        // Both changes happen while the screen is closed, so the label can pick them up only when
        // it opens.
        ThemeManager.SetTheme(ThemeManager.darkTheme);
        i18n.LoadLanguage(1);
        screen.Open();
        StepSeconds(1);

        Assert.Equal(("F3F1FF", i18n.Translate(Keys.back)), (label.Color.ToHex(), label.Text));
        // Colours set by hand stay black, both on the painted label and on the custom button.
        Assert.Equal((Color.Black, Color.Black), (painted.Color, button.frontImage.Color));
    }

    /// <summary>
    /// The first tap latches the button. With releases false the second tap leaves it down and, if
    /// raisesClick is set, clicks again, giving 2. With releases true the second tap lets it up
    /// without a click, giving 1.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, true)]
    [InlineData(true, false, 2, true)]
    [InlineData(true, true, 1, false)]
    public void A_latching_button_clicked_twice(bool raisesClick, bool releases, int clicks, bool staysDown)
    {
        var button = Show(Button(Keys.done, () => calls.Add("click")));
        (button.isPushButton, button.invokeClickEventOnPush, button.clickMakesRelease) = (
            true,
            raisesClick,
            releases
        );

        Tap(button);
        Tap(button);

        Assert.Equal((clicks, staysDown), (calls.Count, button.isOn));
    }

    [Fact]
    public void Shared_chrome_is_hidden_only_by_its_last_owner_and_an_interrupted_show_never_ends()
    {
        var bar = Show(new ShowHideObject(new Node(), Clips.Fade));
        bar.animator.DoShow(() => calls.Add("shown"));
        bar.SetLock(Home);
        // The show is still running after three frames, so its callback is pending when the hide
        // comes.
        Step(3);

        // Home holds the lock, so a hide asked for by another owner has no effect.
        bar.Hide(this);
        Assert.True(bar.animator.isVisible);
        bar.Hide(Home);
        StepSeconds(1);

        Assert.Equal((0, false), (bar.Node.Alpha, bar.Node.TakesPointer));
        // The interrupted show must drop its callback for good, even after the hide has finished.
        Assert.Empty(calls);
    }

    [Theory]
    [InlineData(true, "a b")]
    [InlineData(false, "b")]
    public void A_replaced_clip_reports_only_when_asked_to(bool execute, string expected)
    {
        AudioManager.instance.PlayAudio(Sounds.TaDah, () => calls.Add("a"));
        Step(5);
        // The first clip is still playing after five frames. The last argument decides whether its
        // callback runs when it is replaced, and if so it comes before the callback of the new
        // clip.
        AudioManager.instance.PlayAudio(Sounds.Pop, () => calls.Add("b"), execute);
        StepSeconds(2);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void Every_icon_and_pose_draws_something()
    {
        var icons = new[] { typeof(Icons), typeof(Icons.Colored) }
            .SelectMany(type => type.GetProperties())
            .Select(icon => (icon.Name, Sprite: icon.GetValue(null) as Sprite));
        var poses = Enum.GetValues<Mascot>()
            .Select(pose => (Name: $"{pose}", Sprite: (Sprite?)pose.Sprite()));
        // An illustration without a sprite serves as the empty picture; art that renders to the
        // same bytes has drawn nothing.
        var blank = Renderer.Capture(Illustration(null, 48).Node).ToPng();

        // The names are collected, so a failure lists each blank icon or pose. A property that
        // holds no sprite becomes null and is listed too.
        Assert.Empty(
            icons
                .Concat(poses)
                .Where(art =>
                    Renderer.Capture(Illustration(art.Sprite, 48).Node).ToPng().SequenceEqual(blank)
                )
                .Select(art => art.Name)
        );
    }

    /// <summary>
    /// Each call adds a new screen, so a test must keep the result to refer to it again. The index
    /// decides the side from which the screen slides.
    /// </summary>
    private static BlankScreen Primary(int index) =>
        AddScreen(new BlankScreen(new Node()), ScreenType.Primary, index);

    /// <summary>
    /// The view name is made from the class name, so renaming one of these four classes changes
    /// what the test expects.
    /// </summary>
    private sealed class MapScreenController(Node node) : ScreenController(node);

    private sealed class BadgesController(Node node) : ScreenController(node);

    private sealed class WordScreen(Node node) : ScreenController(node);

    private sealed class IntroVideo(Node node) : ScreenController(node);

    private sealed class Following(Node node, List<string> calls, string name)
        : ScreenController(node),
            IScreenAnimableOpen,
            IScreenAnimableClose
    {
        public override void Close()
        {
            // Logged before the base call, so that the entry comes ahead of whatever the base
            // closing sets off.
            calls.Add($"{name} closed");
            base.Close();
        }

        public void OnStartOpenTransition() => calls.Add($"{name} starts in");

        public void OnEndOpenTransition() => calls.Add($"{name} is in");

        public void OnStartCloseTransition() => calls.Add($"{name} starts out");

        public void OnEndCloseTransition() => calls.Add($"{name} is out");
    }

    /// <summary>
    /// Turns the pop-up's own closing hook into a callback, so that a test can count closings.
    /// Accepting only closes it and therefore reports in the same way.
    /// </summary>
    private sealed class PopUp(Node node, Action onClose) : PopUpScreenController(node)
    {
        protected override void OnAccept() => Close();

        protected override void OnClose() => onClose();
    }
}
