/*
 * Checks that RectAssigner places and flies a tile onto a slot measured from a text node; the
 * constructor builds a new text, tile and assigner for each test.
 */
namespace Core.Tests;

public class RectAssignerTests : UiTest
{
    private static readonly Rect Slot = new(100, 50, 200, -60);

    private readonly Node text;
    private readonly Node tile;
    private readonly RectAssigner assigner;

    public RectAssignerTests()
    {
        text = Home.Node.Add(new Node("Text").Sized(600));
        text.LocalPosition = new Vector2(0, 300);
        tile = Home.Node.Add(new Node("Tile").Sized(40));
        assigner = Home.Node.Add(
            new RectAssigner(new Node("Tiles")) { padding = new Vector2(20, 10), parentToTransform = text }
        );
    }

    [Fact]
    public void BuildParksTilesOnTheirSlotsAndResetDestroysThem()
    {
        assigner.Build([new AssignData(tile, Slot)]);
        // The slot spans x 100 to 300 and y 50 down to -10, measured from the text at (0, 300).
        // Padding adds 20 and 10 in total, half on each side, so the corner is at x 100 - 10 = 90
        // and y 300 - 10 - 5 = 285.
        Assert.Equal("(90, 285) 220x70", tile.CanvasRect.ToString());

        assigner.Reset();
        Assert.True(tile.IsDestroyed);
    }

    [Fact]
    public void ASecondFlightReplacesTheFirstAndFollowsTheText()
    {
        var first = assigner.DoMoveTo(tile, new Rect(-300, 0, 80, -80));
        Step(3);

        assigner.BuildInTime([null, new AssignData(tile, Slot)]);
        Assert.False(first.IsPlaying);
        text.LocalPosition = new Vector2(0, 400);
        StepSeconds(0.4f);

        Assert.Equal("(90, 385) 220x70", tile.CanvasRect.ToString());
        Assert.Empty(assigner.assigned);
    }

    [Fact]
    public void AFlightToWhereTheTileStandsChangesNothing()
    {
        assigner.MoveImmediately(tile, Slot);
        // This size differs from the padded slot's, so a flight that ran after all would show as a
        // changed rectangle.
        tile.Size = new Vector2(30);
        var before = tile.CanvasRect;

        assigner.DoMoveTo(tile, Slot);
        StepSeconds(0.4f);

        Assert.Equal(before, tile.CanvasRect);
    }
}
