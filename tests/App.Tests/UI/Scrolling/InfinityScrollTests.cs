/*
 * Drives an endless strip of numbered items and checks that recycling them keeps the numbers
 * consecutive and the visible items in place. Strip builds the items outward from number 0, and
 * swipes then make the strip hand items from one end to the other. A recycled Day takes its new
 * number from the neighbour at that end, so a wrong order shows up as a gap or a repeat in the
 * numbers.
 */
namespace Core.Tests;

public class InfinityScrollTests : UiTest
{
    [Theory]
    [InlineData(15, -7, 7)]
    [InlineData(16, -7, 8)]
    public void ItemsAreBuiltAroundTheCentre(int count, int first, int last) =>
        Assert.Equal(
            Enumerable.Range(first, last - first + 1),
            Strip(Axis.Horizontal, count).items.Select(day => day.Number)
        );

    /// <summary>
    /// Items lie 110 apart (100 plus a separation of 10), so 500 holds four whole steps and the
    /// centre moves by 4. Along dir, a horizontal strip goes to lower numbers and a vertical one to
    /// higher.
    /// </summary>
    [Theory]
    [InlineData(Axis.Horizontal, 500, -4)]
    [InlineData(Axis.Horizontal, -500, 4)]
    [InlineData(Axis.Vertical, 500, 4)]
    [InlineData(Axis.Vertical, -500, -4)]
    public void RecyclingKeepsTheOrderAndMovesNothingInView(Axis axis, float distance, int centre)
    {
        var strip = Strip(axis, 15);
        var zero = strip.items.Single(day => day.Number == 0).Rect;
        var start = zero.CanvasPosition;

        Swipe(strip, strip.dir * distance, 10, hold: true);

        Assert.Equal(start + strip.dir * distance, zero.CanvasPosition);
        Assert.Equal(centre, strip.centerNode?.Value.Number);
        Assert.Equal(Enumerable.Range(centre - 7, 15), strip.items.Select(day => day.Number));
        // Fifteen items have 14 steps between first and last, so the list ends must also be the
        // ends on screen.
        Assert.Equal(
            14 * 110,
            Vector2.Distance(strip.items.First().Rect.LocalPosition, strip.items.Last().Rect.LocalPosition)
        );
    }

    [Fact]
    public void AThrowIsLimitedToOneItemAFrameAndComesToRest()
    {
        var strip = Strip(Axis.Horizontal, 15);

        // The pointer covers 900 in one frame, yet both the content and the remaining force are
        // held to one step of 110.
        Swipe(strip, new Vector2(900, 0), 1);
        Assert.Equal((110, 110), (strip.content.LocalPosition.X, strip.inertialForce));
        StepSeconds(3);

        Assert.Equal((0, -9), (strip.inertialForce, strip.centerNode?.Value.Number));
    }

    private InfinityScroll<Day> Strip(Axis axis, int count)
    {
        var strip = Show(
            new InfinityScroll<Day>(new Node("Days"), axis)
            {
                initialItemsCount = count,
                itemsSeparation = 10,
            }.High(600)
        );
        // Both counters start at the centre's number and change before use, so the first
        // neighbours are -1 and 1.
        var (earliest, latest) = (0, 0);
        strip.BuildFirstItemsFromCenter(() => Add(0), () => Add(--earliest), () => Add(++latest));
        return strip;

        Day Add(int number) => new(strip.content.Add(new Node("Day").Sized(100))) { Number = number };
    }

    private sealed class Day(Node node) : InfinityScrollItem<Day>
    {
        public int Number { get; set; }

        public Node Rect => node;

        /// <summary>
        /// The list must still end with the neighbour when this runs; if the item were already
        /// first, it would count from its own old number.
        /// </summary>
        public void MoveItemToLeftSide(LinkedList<Day> items) => Number = items.First().Number - 1;

        public void MoveItemToRightSide(LinkedList<Day> items) => Number = items.Last().Number + 1;
    }
}
