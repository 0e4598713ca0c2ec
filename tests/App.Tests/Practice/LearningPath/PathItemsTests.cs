/*
 * Shows single parts of the path outside their screen: module cards with their count, bar and
 * folding rows, and the picture flight of HeroAnimator. Each test steps time past the animations
 * and then reads the settled state.
 */
namespace Core.Tests;

public sealed class PathItemsTests : UiTest
{
    [Theory]
    [InlineData(3, 4, "3/4", 0.75f)]
    [InlineData(0, 4, null, 0)]
    [InlineData(0, 0, null, 0)]
    public void AModuleCardCountsUpItsCompletedTopicsAndHidesANoughtAtAll(
        int completed,
        int total,
        string? shown,
        float share
    )
    {
        var card = Show(new ModuleItem(new Node(), AppLayout.Default));

        card.Init(new ModuleModel { name = "Numbers" }, () => { }, completed, total);
        StepSeconds(1.1f);

        // Hidden bars are included, and a missing one reads as -1, which no expected share equals.
        var bar = card.Node.FindBelow<Slider>(includeInactive: true);
        Assert.Equal(share, bar?.Value ?? -1, 3);
        var drawn = card
            .Node.FindAllBelow<Label>()
            .Where(label => label.Node.IsDrawn)
            .Select(label => label.Text);
        // Any label with a slash counts, so a drawn "0/4" would fail the cases that expect
        // nothing.
        Assert.Equal(shown is not null, drawn.Any(text => text.Contains('/')));
        if (shown is not null)
            Assert.Contains(shown, drawn);
    }

    [Fact]
    public void ASecondQuickTapOnACardUndoesTheFirstAndOnlyShowingRaisesTheShowEvent()
    {
        var card = Show(new ModuleItem(new Node(), AppLayout.Default));
        card.Init(new ModuleModel { name = "Numbers" }, () => { }, 0, 2);
        // The rows start hidden beside the card, under its parent, and SetElements hands them to
        // the card to fold.
        Node[] rows = [new("First"), new("Second")];
        foreach (var row in rows)
            card.Node.Parent?.Add(row.Hidden());
        var shows = 0;
        card.onShow.Add(() => shows++);
        card.SetElements(rows, card.Node);

        // The second toggle comes one frame after the first, while the rows are still opening. The
        // first has raised the show event once; folding again must not raise it.
        card.ToggleElements();
        Step();
        card.ToggleElements();
        StepSeconds(1);
        Assert.Equal((false, 1), (card.isUncollapsed, shows));
        Assert.All(rows, row => Assert.False(row.Active));

        card.ToggleElements();
        StepSeconds(1);
        Assert.Equal((true, 2), (card.isUncollapsed, shows));
        Assert.All(rows, row => Assert.True(row.Active));
    }

    [Fact]
    public void APictureThatHasNotArrivedDoesNotFly()
    {
        var (from, to) = (Show(new Picture(new Node("From"))), Show(new Picture(new Node("To"))));
        var landed = false;

        // Neither picture has a texture, so the flight must not begin: both stay enabled, the
        // landing callback does not run and no flying copy remains.
        HeroAnimator.DoHeroRawImage(from, to, 0.3f, () => landed = true);
        StepSeconds(1);

        Assert.Equal((true, true, false), (from.Enabled, to.Enabled, landed));
        Assert.Empty(HeroAnimator.instance.Node.Children);
    }
}
