/*
 * Checks how layout groups divide children into rows and work out cell sizes and positions. Each
 * test builds a group with few children, shows it so that a layout pass runs, and compares the
 * child nodes with sums done by hand. Some changes take effect only after a later frame or an
 * explicit rebuild, so the position of Step and ForceRebuild in a test matters.
 */
using static Core.UI.EditableGridLayoutGroup;
using static Core.UI.MultiLayoutGroup;

namespace Core.Tests;

public class LayoutGroupTests : UiTest
{
    /// <summary>
    /// Each row is written as its item count and height. The height of 256 goes only to the rows
    /// that the pattern makes single; a lone item left over in a row of two keeps the item height
    /// of 80.
    /// </summary>
    [Theory]
    [InlineData(SortType.OnePerRow, 2, "1@256 1@256")]
    [InlineData(SortType.FirstOne, 4, "1@256 2@80 1@80")]
    [InlineData(SortType.FirstTwo, 3, "2@80 1@80")]
    public void ItemsFillRowsByThePattern(SortType type, int amount, string rows)
    {
        var group = Show(ItemRows());

        group.Build(type, row => row.Add(Blank(80)), amount, containerHeight: 256);

        Assert.Equal(
            rows,
            string.Join(' ', group.containersList.Select(row => $"{row.Children.Count}@{row.Height}"))
        );
    }

    [Fact]
    public void ClearingDestroysTheEmptyStateButLeavesItemsToTheirMaker()
    {
        var (group, item) = (Show(ItemRows(whenEmpty: Mascot.Sad)), Blank(80));
        // An amount of 0 builds the empty state with the given text and adds no item.
        group.Build(SortType.FirstOne, row => row.Add(item), 0, "Nothing yet");
        group.Build(SortType.FirstOne, row => row.Add(item), 1);
        var empty = Assert.Single(group.Node.FindAllBelow<EmptyItem>());
        Assert.Equal("Nothing yet", empty.description.Text);

        group.Clear();

        // Clear takes the item out of the content but does not destroy it, so whoever made it can
        // use it again; the empty state belongs to the group and is destroyed.
        Assert.Equal((true, false), (empty.IsDestroyed, item.IsDestroyed));
        Assert.Empty(group.content.Children);
    }

    /// <summary>
    /// Seven items in rows of three leave one. A cell is (910 - 2 * 20) / 3 = 290 wide, so the
    /// centred item starts at (910 - 290) / 2 = 310, and the spread one takes all 910. Two rows of
    /// 100 above put it at -200.
    /// </summary>
    [Theory]
    [InlineData(AlingType.Center, 310, 290)]
    [InlineData(AlingType.Expland, 0, 910)]
    public void AnIncompleteLastRowIsCentredOrSpread(AlingType align, float left, float width)
    {
        var grid = Grid(
            7,
            new(new Node()) { center = [new RowConfig(3, itemSeparation: 20)], lastCenterAlign = align }
        );

        var last = grid.Node.Children[^1];
        Assert.Equal((new Vector2(left, -200), width), (last.AnchoredPosition, last.Width));
    }

    [Fact]
    public void SpecialRowsFrameThePatternAndChangesWaitForAChildOrARebuild()
    {
        var grid = Grid(
            5,
            new(new Node())
            {
                begin = [new RowConfig(1, itemsHeight: 300)],
                center = [new RowConfig(2), new RowConfig(1, itemsHeight: 50)],
                end = [new RowConfig(1, itemsHeight: 70)],
                rowSeparation = 10,
            }
        );
        Assert.Equal([300, 100, 100, 50, 70], grid.Node.Children.Select(child => child.Height));
        // Four rows of 300, 100, 50 and 70 make 520, and three gaps of 10 bring it to 550.
        Assert.Equal(550, grid.Node.Height);

        // Setting a field does not mark the layout as changed, so a frame passes with the old
        // height until ForceRebuild adds the 40.
        grid.topMargin = 40;
        Step();
        Assert.Equal(550, grid.Node.Height);
        grid.ForceRebuild();
        Assert.Equal(590, grid.Node.Height);
        grid.Node.Add(new Node());
        Step();
        // With six children, the last two fill the pattern's next row of two, and none is left for
        // the end row of 70.
        Assert.Equal([300, 100, 100, 50, 100, 100], grid.Node.Children.Select(child => child.Height));
    }

    [Fact]
    public void SquareCellsShareTheScreensWidth()
    {
        var grid = new GridLayout(new Node());
        Show(new GridLayoutControl(grid, new Node().Sized(1000)) { margin = 20, columns = 4 });
        // Four columns take five margins of 20, two outer and three between, so a cell is (1000 -
        // 100) / 4 = 225.
        Assert.Equal((new Vector2(225), 4), (grid.CellSize, grid.Columns));
    }

    [Fact]
    public void AFoldShowsItsShareOfTheContent()
    {
        var fold = Show(Folding(Column(Blank(120), Blank(80))));
        Assert.Equal(0, fold.Node.Height);

        fold.value = 0.5f;
        Step();

        // The content is 120 + 80 = 200 high, and half of it is shown.
        Assert.Equal(100, fold.Node.Height);
    }

    private EditableGridLayoutGroup Grid(int children, EditableGridLayoutGroup grid)
    {
        // The children go in before the group is shown, so that the first layout already counts
        // them.
        grid.Node.AddAll(Enumerable.Range(0, children).Select(_ => new Node()));
        return Show(grid.Wide(910));
    }
}
