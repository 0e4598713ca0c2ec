/*
 * Builds the review form's tree once and keeps the controls that the rest of the class reads and
 * writes. The back button runs GoBack, the text area reports its changes to OnNoteValueChanged,
 * and the button in the footer runs Send. That button is made without a text, because each opening
 * chooses its own.
 */
namespace Core.Tutoring;

public sealed partial class ReviewMakerScreenController
{
    private readonly SimpleTopBar topBar;
    private readonly Label to;
    private readonly RateSliderController rateSlider;
    private readonly Label rate;
    private readonly FormField notes;
    private readonly Label limit;
    private readonly NiceButton sendButton;

    public ReviewMakerScreenController(Node node)
        : base(node)
    {
        node.Add(
            Page(
                topBar = FadingTitleBar(GoBack),
                PageBody(
                    Halo(Axo(Mascot.Writing, 340)),
                    to = Title().Plain().Centered(),
                    rateSlider = StarPicker(),
                    rate = Note().Centered(),
                    Column(
                        Space.XS,
                        notes = TextArea(
                            Keys.review_notes_inication,
                            onChange: OnNoteValueChanged,
                            limit: noteLimit,
                            lines: 5
                        ),
                        limit = Caption().RightAligned().Margin(new Insets(Right: Space.M))
                    )
                ),
                Footer(sendButton = Button(null, Send))
            )
        );
        // Wired after the tree is built, since rateSlider is assigned only while the tree's
        // arguments are evaluated.
        rateSlider.onValueChangedEnd = () => OnRateValueChanged(rateSlider.Rate);
    }
}
