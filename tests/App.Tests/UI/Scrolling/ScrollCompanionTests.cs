namespace Core.Tests;

public class ScrollCompanionTests : UiTest
{
    [Theory]
    [InlineData(-100, 100, 0, 100)]
    [InlineData(-100, 60, 100, 0)]
    public void ADragAcrossANestedStripGoesToTheNamedView(
        float x,
        float y,
        float innerOffset,
        float outerOffset
    )
    {
        var (inner, outer) = (Strip(Blank(200).Wide(3000)), Scroll(Blank(3000)).High(500));
        _ = new NestedScroll(inner) { parentScroll = outer };
        Show(Column(inner, outer));

        Swipe(inner, new Vector2(x, y), 4, hold: true);

        Assert.Equal((innerOffset, outerOffset), (inner.Offset, outer.Offset));
    }

    [Theory]
    [InlineData(1500, 0, true)]
    [InlineData(1500, 300, false)]
    [InlineData(504, 0, false)]
    public void TheHintShowsNearTheTopOfAListThatOverflows(float contentHeight, float offset, bool shown)
    {
        var scroll = Scroll(Blank(contentHeight));
        var hint = Show(ScrollHint(scroll).High(500));

        scroll.Offset = offset;
        Step();

        Assert.Equal(shown, hint.IsHinting);
    }
}
