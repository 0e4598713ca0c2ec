/*
 * Builds the carousel's view, top to bottom: a skip row, the pager, the dots and a footer of three
 * buttons. The constructor keeps references to the parts that the rest of the class drives, and
 * then binds the pager's events, which needs scroll to exist.
 */
namespace Core.Startup;

public sealed partial class CarouselScreenController
{
    private readonly ITemplate<CarouselItem> pageTemplate = Template(page => new CarouselItem(page));
    private readonly ITemplate<CarouselLastItem> lastPageTemplate = Template(page => new CarouselLastItem(
        page
    ));
    private readonly Clickable skipButton;
    private readonly NiceScroll scroll;
    private readonly CarouselIndicator indicator;
    private readonly NiceButton nextButton;
    private readonly NiceButton startNowButton;
    private readonly NiceButton takeAQuizButton;

    public CarouselScreenController(Node node)
        : base(node)
    {
        // The quiz and start buttons get no label here, because SetupScreen writes their
        // upper-case translations on each opening.
        node.Add(
            Page(
                Row(Spacer(), skipButton = TextButton(Keys.skip, SkipAction, Tone.SecondText))
                    .Padded(Space.L, 0)
                    .High(Sizes.TopBar),
                scroll = Pager(),
                indicator = PageDots(),
                // As high with one button as with two, so that the pages keep their size.
                Footer(
                        takeAQuizButton = Button(null, TakeAQuizAction, NiceButton.Style.Neutral),
                        startNowButton = Button(null, StartNowAction),
                        nextButton = Button(Keys.next, () => TurnTo(current + 1))
                    )
                    .Aligned(y: Align.End)
                    .High(2 * Sizes.Button + Space.M + 2 * Space.XL)
            )
        );
        // A lambda is needed since a method with an optional second parameter does not convert to
        // a one-argument delegate.
        scroll.OnEndReposition.Bind(page => SetFromSlider(page));
        scroll.OnIndexChange.Bind(SetFromSliderValueChange);
        scroll.OnValuesChanges.Bind(ItemAnimation);
    }
}
