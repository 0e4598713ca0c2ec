/*
 * Builds the summary page: a title bar above two alternative bodies, contentCanvas for a practice
 * that loaded and unreadable for one that did not parse. ShowUnreadable in the class's other half
 * switches between them. The parts kept in fields here are filled, hidden and cleared there for
 * each practice.
 */
namespace Core.Practice;

public sealed partial class ReviewPresentationScreenController
{
    /// <summary>
    /// Twelve questions, for example, fill two rows of five and one of two.
    /// </summary>
    private const int BubblesInRow = 5;

    private readonly ITemplate<QuestionReviewItem> questionReviewItem = Template(bubble =>
        new QuestionReviewItem(bubble).Placed(Align.Center)
    );

    private readonly Node contentCanvas;
    private readonly ScrollView scroll;
    private readonly Picture mascot;
    private readonly Node results;
    private readonly Label resultsText;
    private readonly MultipleSlider multipleSlider;
    private readonly Node questions;
    private readonly Label hint;
    private readonly Node questionGrid;
    /// <summary>
    /// Built without an action; SetupScreen adds one that opens the loaded practice, and
    /// ClearSummary removes it before the next.
    /// </summary>
    private readonly NiceButton acceptButton;
    private readonly EmptyItem unreadable;

    public ReviewPresentationScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                TitleBar(Keys.practice_review, null, IconButton(Icons.Dismiss, OnClose).Named("Close")),
                contentCanvas = Column(
                        scroll = ResultWords.ResultBody(
                            Halo(mascot = Axo(Mascot.Reading)).Margin(new Insets(Bottom: Space.L)),
                            results = ResultWords.AnswersCard(
                                resultsText = Heading(Keys.results),
                                multipleSlider = SplitMeter()
                            ),
                            questions = Card(hint = Note(), questionGrid = Grid(BubblesInRow, Space.M))
                        ),
                        Footer(acceptButton = Button(Keys.start_review, null))
                    )
                    .Share(),
                unreadable = EmptyState(Mascot.Sad, Keys.review_unreadable)
            )
        );
}
