/*
 * Checks the helpers that work beside a scroll view: passing a drag on to another view, hinting at
 * more content, and marking the ends. The tests set an offset or swipe, then compare the helper's
 * state with how far the content overflows a view 500 high.
 */
namespace Core.Tests;

public class ScrollCompanionTests : UiTest
{
    /// <summary>
    /// The larger part of the drag decides, and a tie goes to the parent, as 100 by 100 shows.
    /// </summary>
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
        // The two views are siblings in a column, so the drag can reach outer through parentScroll
        // but not through nesting.
        _ = new NestedScroll(inner) { parentScroll = outer };
        Show(Column(inner, outer));

        Swipe(inner, new Vector2(x, y), 4, hold: true);

        Assert.Equal((innerOffset, outerOffset), (inner.Offset, outer.Offset));
    }

    /// <summary>
    /// Content of 504 overflows by just 4, which is too little for a hint.
    /// </summary>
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

    /// <summary>
    /// Content of 3000 in a view of 500 scrolls by 2500, so at that offset nothing is left below.
    /// </summary>
    [Theory]
    [InlineData(3000, 0, false, true)]
    [InlineData(3000, 1200, true, true)]
    [InlineData(3000, 2500, true, false)]
    [InlineData(400, 0, false, false)]
    public void AViewMarksEachEndPastWhichItsContentGoesOn(
        float contentHeight,
        float offset,
        bool top,
        bool bottom
    )
    {
        var scroll = Scroll(Blank(contentHeight));
        Show(Column(scroll.High(500)));

        scroll.Offset = offset;
        Step();

        var edges = scroll.Node.Get<ScrollEdges>()!;
        Assert.Equal((top, bottom), (edges.Top.Active, edges.Bottom.Active));
        Assert.All(
            [edges.Top, edges.Bottom],
            edge => Assert.Equal(scroll.Node.CanvasRect.Width, edge.CanvasRect.Width)
        );
    }
}
