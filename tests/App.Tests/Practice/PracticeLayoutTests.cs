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

    private List<IndexContainerItem> Bubbles => layout.Node.FindAllBelow<IndexContainerItem>();

    [Fact]
    public void A_short_index_is_centred_and_a_long_one_scrolls_to_the_current_question()
    {
        var picked = -1;
        ShowIndex(count: 3, current: 0, index => picked = index);
        Assert.True(layout.centeredItems);
        Assert.Equal(0, Bubbles[1].Node.CanvasRect.Center.X, tolerance: 1);
        Tap(Bubbles[2]);
        Assert.Equal(2, picked);

        ShowIndex(count: 20, current: 12);
        Assert.False(layout.centeredItems);
        Assert.Equal(0, Bubbles[12].Node.CanvasRect.Center.X, tolerance: 1);

        layout.SetCurrentIndexQuestion(19);
        StepSeconds(1.5f);
        Assert.Same(Bubbles[19], Assert.Single(Bubbles, bubble => bubble.selected));
        Assert.InRange(Bubbles[19].Node.CanvasRect.Center.X, 350, 480);
    }

    [Fact]
    public void The_extra_panel_turns_back_half_way_and_closes_on_a_click_beside_it()
    {
        var runs = 0;
        var action = layout.AddExtraAction(Icons.Flag, Keys.report_label, () => runs++);
        layout.ToggleExtraButtons();
        Step(5);
        layout.ToggleExtraButtons();
        Step(5);
        layout.OpenExtraButtons();
        StepSeconds(1);
        Tap(action);
        Assert.Equal((1, true), (runs, layout.extraButtonsOpen));

        Tap(Home);
        StepSeconds(1);
        Assert.Equal((false, false), (layout.extraButtonsOpen, action.Node.IsActiveInTree));
    }

    [Fact]
    public void The_explanations_take_the_place_of_the_lives_and_give_it_back()
    {
        var top = layout.topBar;
        top.SetLifes(-2);
        top.SetLifesActive(true);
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

    private void ShowIndex(int count, int current, Action<int>? onClick = null)
    {
        layout.SetupReviewIndex(Enumerable.Repeat(new QuestionResultModel(), count), onClick);
        layout.SetCurrentIndexQuestion(current);
        StepSeconds(1.5f);
        layout.ShowReviewIndex();
        StepSeconds(1.5f);
    }
}
