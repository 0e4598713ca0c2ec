/*
 * Builds the screen's tree once, in the constructor: a header, a scrolling body with the pets, the
 * text card, the video pager and its dots, and a footer. These blocks exist from the start, and
 * Open decides which are shown, while the pages of the pager are made from the template for each
 * opening. Next and Start share one footer area, so their horizontal offsets decide which is in
 * view. Signals from the pager drive the page changes and those offsets.
 */
namespace Core.Practice;

public sealed partial class IndicationsScreenController
{
    private const float PetSize = 480;

    /// <summary>The spare height below the content, against one share above it: the words sit a little high, as a title does.</summary>
    private const float LowerRoom = 1.5f;

    private readonly ITemplate<VideoCarouselItem> carouselItemTemplate = Template(
        page => new VideoCarouselItem(page)
    );
    private readonly Label title;
    private readonly ScrollView content;
    private readonly Node pivotPets;
    private readonly AssetSpawner pet;
    private readonly Node bodyCard;
    private readonly Label body;
    private readonly NiceScroll videoScroll;
    private readonly CarouselIndicator indicator;
    private readonly NiceButton nextButton;
    private readonly NiceButton startButton;

    public IndicationsScreenController(Node node)
        : base(node)
    {
        node.Add(
            Page(
                    Header(title = Heading()),
                    content = PageBody(
                        Spacer(),
                        pivotPets = Halo(pet = AxoSpawner(Mascot.Idea, PetSize))
                            .Margin(new Insets(Bottom: Space.L)),
                        bodyCard = Card(body = Strong().Centered()).Padded(Space.XL),
                        videoScroll = Pager().Grow(0).Margin(Insets.Symmetric(-Space.Gutter, 0)),
                        indicator = PageDots(),
                        Spacer(LowerRoom)
                    ),
                    Footer(
                        Area(nextButton = Button(null, OnNext), startButton = Button(null, null))
                            .High(Sizes.Button)
                    )
                )
                .Clipped()
        );
        // Start is built without a click action and is handed over as acceptButton instead.
        acceptButton = startButton;
        videoScroll.OnIndexChange.Bind(ShowPage);
        // A swipe can report the same index twice, which does no harm: SetupVideo returns early
        // for the current page.
        videoScroll.OnEndReposition.Bind(ShowPage);
        videoScroll.OnValuesChanges.Bind(MoveAndSlideButtons);
    }
}
