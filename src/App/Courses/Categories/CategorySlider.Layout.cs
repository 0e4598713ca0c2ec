/*
 * Builds the slider's fixed parts: a title above a strip that scrolls sideways, with an arrow laid
 * over the strip. The see-all button is a child of container and so moves with the row, while the
 * arrow is a sibling of the scroll view and keeps its place. Emptying container would therefore
 * destroy the button too.
 */
namespace Core.Courses;

public sealed partial class CategorySlider
{
    private readonly Label title;
    private readonly Node container;
    private readonly NiceButton viewAllObj;
    private readonly ScrollView scroll;
    private readonly NestedScroll nestedScroll;
    /// <summary>
    /// Starts hidden; a press runs ShowNextCard.
    /// </summary>
    private readonly Clickable arrow;

    public CategorySlider(Node node)
        : base(node)
    {
        var seeAll = Column(
                Space.M,
                IconTile(Icons.ArrowRight, iconTone: Tone.PrimaryText),
                Subheading(Keys.see_all).Tinted(Tone.PrimaryText).Centered()
            )
            .Aligned(y: Align.Center)
            .Padded(Space.M);
        node.Holds(
            Column(
                Space.M,
                title = Heading().Plain().OneLine(),
                Stack(
                    scroll = PageStrip(
                        container = Row(
                            Space.L,
                            viewAllObj = Raised(seeAll, ViewAllButton).Wide(300).Named("SeeAll")
                        )
                    ),
                    arrow = Stack(Icon(Icons.ChevronRight, Tone.PrimaryText))
                        .Filled(Tone.Card, Radius.Round)
                        .Outlined(Tone.Outline)
                        .Sized(Sizes.Target)
                        .Named("Arrow")
                        .Pinned(1, 0.5f, new Vector2(Space.L, 0))
                        .Hidden()
                        .OnClick(ShowNextCard)
                        .TabStop(Radius.Round)
                )
            )
        );
        nestedScroll = new NestedScroll(scroll);
        // Bound last, when the fields that the layout assigns are all set, so OnScrolled cannot
        // meet one that is still null.
        scroll.Changed.Bind(_ => OnScrolled());
    }
}
