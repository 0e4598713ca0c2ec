/*
 * Checks the layout around a practice question: the review index, the extra panel, the main and
 * side buttons, and the top bar with its lives, explanations and progress. The constructor puts
 * one layout on the home screen and shows its top bar, and the tests then drive it by calls and
 * taps. Since most changes are animated, each test steps the clock, either to let a move finish or
 * to look at it half way.
 */
namespace Core.Tests;

public sealed class PracticeLayoutTests : UiTest
{
    private readonly PracticeLayoutController layout;

    public PracticeLayoutTests()
    {
        layout = Home.Node.Add(
            new PracticeLayoutController(new Node(), new PracticeTopBar(new Node()), Area())
        );
        layout.topBar.animator.Show();
        Step();
    }

    /// <summary>
    /// Searched afresh on each use, because setting up a new index changes which bubbles exist.
    /// </summary>
    private List<IndexContainerItem> Bubbles => layout.Node.FindAllBelow<IndexContainerItem>();

    [Fact]
    public void A_short_index_is_centred_and_a_long_one_scrolls_to_the_current_question()
    {
        var picked = -1;
        ShowIndex(count: 3, current: 0, index => picked = index);
        Assert.True(layout.centeredItems);
        // Canvas x is 0 at the centre, so the middle one of three bubbles belongs there.
        Assert.Equal(0, Bubbles[1].Node.CanvasRect.Center.X, tolerance: 1);
        Tap(Bubbles[2]);
        Assert.Equal(2, picked);

        ShowIndex(count: 20, current: 12);
        Assert.False(layout.centeredItems);
        Assert.Equal(0, Bubbles[12].Node.CanvasRect.Center.X, tolerance: 1);

        layout.SetCurrentIndexQuestion(19);
        StepSeconds(1.5f);
        Assert.Same(Bubbles[19], Assert.Single(Bubbles, bubble => bubble.selected));
        // The last bubble has no neighbour to its right to scroll in, so it comes to rest right of
        // the centre.
        Assert.InRange(Bubbles[19].Node.CanvasRect.Center.X, 350, 480);
    }

    [Fact]
    public void The_extra_panel_turns_back_half_way_and_closes_on_a_click_beside_it()
    {
        var runs = 0;
        var action = layout.AddExtraAction(Icons.Flag, Keys.report_label, () => runs++);
        layout.ToggleExtraButtons();
        Step(5);
        // Five frames are too few for the panel to finish, so it is told to close while opening
        // and to open while closing.
        layout.ToggleExtraButtons();
        Step(5);
        layout.OpenExtraButtons();
        StepSeconds(1);
        Tap(action);
        // Tapping an action runs it once and leaves the panel open.
        Assert.Equal((1, true), (runs, layout.extraButtonsOpen));

        Tap(Home);
        StepSeconds(1);
        Assert.Equal((false, false), (layout.extraButtonsOpen, action.Node.IsActiveInTree));
    }

    [Fact]
    public void A_disabled_main_button_is_an_outline_at_rest_and_has_a_face_over_the_extra_panels_dim()
    {
        layout.SetButtonToInactive();
        StepSeconds(0.5f);
        // An alpha of 0 on the front image leaves the outline; the open panel gives it the card
        // colour until it closes again.
        Assert.Equal(0, layout.button.frontImage.Color.A);

        layout.OpenExtraButtons();
        StepSeconds(0.5f);
        Assert.Equal(Tone.Card.Now().ToHex(), layout.button.frontImage.Color.ToHex());
        Assert.Equal(Tone.Disabled.Now().ToHex(), layout.button.text.Color.ToHex());

        layout.CloseExtraButtons();
        StepSeconds(0.5f);
        Assert.Equal(0, layout.button.frontImage.Color.A);
    }

    [Fact]
    public void The_explanations_take_the_place_of_the_lives_and_give_it_back()
    {
        var top = layout.topBar;
        top.SetLifes(-2);
        top.SetLifesActive(true);
        // The lives are the top bar's sole label at this point, so the label is fetched before the
        // explanations are set up. A count below zero shows as 0.
        var lives = Assert.Single(top.Node.FindAllBelow<Label>());
        Assert.Equal("0", lives.Text);

        top.SetupExplanations([new ExplanationModel()]);
        StepSeconds(1);
        Assert.False(lives.Node.IsActiveInTree);
        Tap(top.Node.FindAllBelow<Clickable>()[^1]);
        Assert.True(Screens.Explanations.IsOpen);

        top.SetupExplanations([]);
        StepSeconds(1);
        Assert.True(lives.Node.IsActiveInTree);
    }

    [Fact]
    public void A_side_button_makes_its_entrance_for_a_new_icon_and_not_for_the_same_one()
    {
        // The button may be inactive before it gets its first icon, so the search includes
        // inactive nodes.
        var right = layout
            .Node.FindAllBelow<ButtonControler>(includeInactive: true)
            .Single(button => button.Node.Name == "RightButton")
            .animator;
        (bool, bool) SetRight(ButtonIconInfo? info)
        {
            layout.SetRight(info, () => { });
            // Read before any step, so it tells whether the call itself started an animation; the
            // second that follows lets it finish.
            var state = (right.isVisible, right.isAnimating);
            StepSeconds(1);
            return state;
        }

        Assert.Equal((true, true), SetRight(layout.skipButtonInfo));
        Assert.Equal((true, false), SetRight(layout.skipButtonInfo));
        Assert.Equal((true, true), SetRight(layout.openExtraButtonsInfo));
        Assert.Equal((false, true), SetRight(null));
        Assert.Equal((false, false), SetRight(null));
        // The icon is the last one shown, but the button was hidden in between, so it enters
        // again.
        Assert.Equal((true, true), SetRight(layout.openExtraButtonsInfo));
    }

    [Fact]
    public void The_progress_bar_runs_one_past_its_max_and_a_new_move_sets_out_from_where_the_last_got()
    {
        var bar = layout.topBar.Node.FindAllBelow<Slider>().Single(slider => slider.Node.Name == "Progress");

        layout.topBar.SetProgress(3, 9);
        // This stops inside the first move, so the second call has to take over from a value
        // between 0 and 3.
        StepSeconds(0.125);
        var halfway = bar.Value;
        layout.topBar.SetProgress(5, 9);
        Step();

        Assert.Equal(10, bar.Max);
        // Short of the first target, and not back at the start or on to the first target.
        Assert.InRange(halfway, 1, 2.9f);
        Assert.InRange(bar.Value, halfway, 2.99f);
        StepSeconds(0.3);
        Assert.Equal(5, bar.Value);
    }

    private void ShowIndex(int count, int current, Action<int>? onClick = null)
    {
        // The same result object fills each place, as the tests look at the number of bubbles and
        // not at their content.
        layout.SetupReviewIndex(Enumerable.Repeat(new QuestionResultModel(), count), onClick);
        layout.SetCurrentIndexQuestion(current);
        StepSeconds(1.5f);
        layout.ShowReviewIndex();
        StepSeconds(1.5f);
    }
}
