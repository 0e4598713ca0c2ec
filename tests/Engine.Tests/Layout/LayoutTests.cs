/*
 * Builds small trees of nodes with row, column, stack, grid and flow layouts and checks the sizes
 * and positions they give their children. Some trees hang on the stage and are laid out by Step,
 * others are laid out directly through LayoutNow. Paragraph and HeightCopier are components that
 * make height depend on width and one node's wish depend on another's size.
 */
namespace Quorvel.Engine.Tests;

public sealed class LayoutTests : StageTest
{
    /// <summary>
    /// Two gaps take 20. At 1000 the flexible child gets the remaining 680; at 500 it shrinks to
    /// 180 while the plain one keeps its 200. At 220 it is down to nothing, and only then does the
    /// plain one give way, to 100.
    /// </summary>
    [Theory]
    [InlineData(1000, 100, 680, 200)]
    [InlineData(500, 100, 180, 200)]
    [InlineData(220, 100, 0, 100)]
    public void A_row_gives_spare_room_to_the_flexible_and_takes_it_from_them_first(
        float width,
        float fixedWidth,
        float flexibleWidth,
        float plainWidth
    )
    {
        var row = Stage.Root.Add(new RowLayout(Square(width)) { Gap = 10 }).Node;
        row.AddAll(
            new Node { Layout = { Width = 100 } },
            new Node { Layout = { PreferredWidth = 300, Flexible = 1 } },
            new Node { Layout = { PreferredWidth = 200 } }
        );

        row.LayoutNow();

        Assert.Equal([fixedWidth, flexibleWidth, plainWidth], row.Children.Select(child => child.Width));
        Assert.Equal(row.CanvasRect.Right, row.Children[2].CanvasRect.Right, 0.01f);
    }

    [Fact]
    public void Heights_follow_widths_through_nested_groups_and_only_what_is_dirty_is_measured()
    {
        var column = Stage.Root.Add(new ColumnLayout(Square(420)) { Padding = Insets.All(10) }).Node;
        column.Attach(node => new ContentFitter(node) { FitsHeight = true });
        var (first, second) = (new Paragraph(new Node()), new Paragraph(new Node()));
        column.Add(new StackLayout(new Node())).Node.Add(first);
        column.Add(second);
        Step();
        // Padding leaves 400 of the width, so each paragraph is 40,000 / 400 = 100 high, and 200
        // plus 20 of padding makes 220. At a width of 220 each is 200 high, hence 420 below.
        Assert.Equal(220, column.Height);

        column.Width = 220;
        Step();
        Assert.Equal(420, column.Height);

        // Reset after the last Step, so that only measurings caused by hiding the first paragraph
        // are counted.
        second.Measurings = 0;
        first.Node.Active = false;
        Step();
        Assert.Equal((220, 0), (column.Height, second.Measurings));

        second.Node.Destroy();
        column.LayoutNow();
        Assert.Equal(20, column.Height);
    }

    [Fact]
    public void Grids_and_flows_break_into_lines_even_off_the_stage()
    {
        var grid = new GridLayout(Square(320)) { CellSize = new Vector2(100), Gap = 10 };
        var flow = new FlowLayout(Square(320)) { Gap = 10 };
        for (var i = 0; i < 4; i++)
        {
            grid.Node.Add(new Node());
            flow.Node.Add(new Node { Layout = { Width = 150, Height = 50 } });
        }

        grid.Node.LayoutNow();
        flow.Node.LayoutNow();
        // Positions run to a child's centre with y pointing up. Three cells and two gaps fill 320
        // exactly, so the fourth cell starts the second row: x is 50, y is -(100 + 10 + 50).
        Assert.Equal(new Vector2(50, -160), grid.Node.Children[3].AnchoredPosition);
        // Two children take 310 and a third does not fit, so the fourth is second in line two: x
        // is 160 + 75, y is -(60 + 25).
        Assert.Equal(new Vector2(235, -85), flow.Node.Children[3].AnchoredPosition);

        grid.CellSize = new Vector2(50);
        grid.Node.LayoutNow();
        // Four cells of 50 with three gaps take 230, so a single row is left.
        Assert.Equal(50, grid.Node.Measure(Axis.Vertical).Preferred);
    }

    [Fact]
    public void A_wish_made_on_hearing_of_a_new_size_is_granted_in_the_same_frame()
    {
        var column = Stage.Root.Add(new ColumnLayout(Square(600))).Node;
        // The follower stands before the leader whose size it copies, so its new wish arrives
        // after the column has been measured and calls for another pass within the same Step.
        var follower = column.Add(new Node());
        var leader = column.Add(new Node { Layout = { Height = 50 } });
        leader.Attach(node => new HeightCopier(node, follower));
        Step();

        leader.Layout.Height = 80;
        Step();

        Assert.Equal(80, follower.Height);
    }

    private sealed class HeightCopier(Node node, Node follower) : Component(node)
    {
        protected override void OnSizeChanged() => follower.Layout.Height = Node.Height;
    }

    /// <summary>Covers the same area at any width, as wrapped text does.</summary>
    private sealed class Paragraph(Node node) : Component(node), ILayoutElement
    {
        public int Measurings { get; set; }

        public Extent MeasureWidth() => new(0, 1000);

        public Extent MeasureHeight(float width)
        {
            Measurings++;
            return Extent.Exactly(40_000 / width);
        }
    }
}
