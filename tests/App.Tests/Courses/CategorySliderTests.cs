/*
 * Exercises CategorySlider, a horizontal strip of course cards, through the nodes it builds. Each
 * test gets its strip from the Strip helper, which shows the element, calls Init with numbered
 * courses and a factory for CourseItem cards, and runs one frame. The tests then count the cards,
 * measure them, or look up named parts such as "SeeAll" and "Arrow" in the node tree.
 */
namespace Core.Tests;

public sealed class CategorySliderTests : UiTest
{
    [Theory]
    [InlineData(10, 4, true, 4, true)]
    [InlineData(10, 4, false, 4, false)]
    [InlineData(10, -1, true, 10, false)]
    [InlineData(3, 4, true, 3, false)]
    public void A_strip_builds_its_share_of_cards_and_offers_the_rest_through_see_all(
        int courses,
        int take,
        bool withSeeAll,
        int cards,
        bool seeAll
    )
    {
        // See-all needs both a handler and courses left over: 10 courses with a take of 4 leave 6
        // to offer, while 3 courses, or a take of -1, leave none.
        var strip = Strip(courses, take: take, viewAll: withSeeAll ? () => { } : null);

        Assert.Equal((cards, seeAll), (Cards(strip).Count, Part(strip, "SeeAll").IsDrawn));
    }

    /// <summary>
    /// A height or width of -1 leaves the choice to the strip, which uses 540 for the height and
    /// 1.2 times the height for the width, so a height of 650 gives 780 by 650.
    /// </summary>
    [Theory]
    [InlineData(700, 800, 800, 700)]
    [InlineData(-1, -1, 540 * 1.2f, 540)]
    [InlineData(650, -1, 650 * 1.2f, 650)]
    public void A_card_takes_the_strip_height_and_keeps_its_shape_unless_given_a_width(
        float height,
        float width,
        float cardWidth,
        float cardHeight
    )
    {
        var strip = Strip(3, height: height, width: width);
        strip.Node.LayoutNow();

        Assert.All(Cards(strip), card => Assert.Equal(new Vector2(cardWidth, cardHeight), card.Node.Size));
    }

    [Fact]
    public void The_arrow_hints_at_more_cards_until_the_strip_is_scrolled()
    {
        var single = Strip(1);
        var strip = Strip(6);
        var arrow = Part(strip, "Arrow");
        var rest = arrow.AnchoredPosition;
        var moved = false;
        // The arrow may rest for part of its motion, so any displacement seen within four seconds
        // of frames counts.
        for (var frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
        {
            Step();
            moved |= arrow.AnchoredPosition != rest;
        }

        Assert.Equal((false, true, true), (Part(single, "Arrow").IsDrawn, arrow.IsDrawn, moved));

        // Scrolling to the end and back leaves the strip where it began, so a hidden arrow shows
        // that the strip remembers the scrolling and does not merely look at the current offset.
        var scroll = strip.Node.FindBelow<ScrollView>()!;
        scroll.Offset = scroll.Range;
        Step();
        scroll.Offset = 0;
        StepSeconds(4);

        Assert.False(arrow.IsDrawn);
    }

    private CategorySlider Strip(
        int courses,
        float height = CategorySlider.Default,
        float width = CategorySlider.Default,
        int take = CategorySlider.Default,
        Action? viewAll = null
    )
    {
        var strip = Show(new CategorySlider(new Node("Strip")));
        strip.Init(
            [
                .. Enumerable
                    .Range(1, courses)
                    .Select(n => new CourseModel { Id = $"{n}", Name = $"Course {n}" }),
            ],
            (course, parent, _) =>
            {
                var card = Template(node => new CourseItem(node)).Create(parent);
                card.Init(course, null, showInfoButton: true);
                return card;
            },
            viewAll,
            null,
            "Strip",
            height,
            width,
            take
        );
        Step();
        return strip;
    }

    private static List<CourseItem> Cards(CategorySlider strip) => strip.Node.FindAllBelow<CourseItem>();

    private static Node Part(CategorySlider strip, string name) =>
        Below(strip.Node).Single(node => node.Name == name);

    /// <summary>
    /// Walks depth first with each parent before its own children, and leaves out the starting
    /// node.
    /// </summary>
    private static IEnumerable<Node> Below(Node node) =>
        node.Children.SelectMany(child => Below(child).Prepend(child));
}
