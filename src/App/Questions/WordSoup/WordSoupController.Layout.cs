/*
 * Builds the word-search page once, in the constructor, and leaves it hidden until Setup shows and
 * fills it. For each answer, Setup makes a chip in the word list and a translation card in the
 * covering area, while the grid's signals update the chips and report the answer.
 */
namespace Core.Questions;

public sealed partial class WordSoupController
{
    /// <summary>
    /// The soup's card adds Space.M of padding on each side within the gutters, so a change to that
    /// padding has to be matched here.
    /// </summary>
    private const float GridWidth = Stage.CanvasWidth - 2 * (Space.Gutter + Space.M);

    /// <summary>With the page's own foot, as tall as a card of one line and the ground above it.</summary>
    private const float CardRoom = Space.XL;

    private readonly ScrollView page;
    private readonly Body body;
    private readonly WordSoup wordSoup;
    private readonly Node chips;
    private readonly Node infoCardsContent;
    private readonly ITemplate<ConnectionItem> chipTemplate = Template(node => new ConnectionItem(node));
    private readonly ITemplate<InfoSign> infoCardTemplate = Template(node => new InfoSign(node));

    public WordSoupController(Node node)
        : base(node)
    {
        node.Add(
            page = QuestionPage(
                    body = new Body(new Node("Body")),
                    Stack(wordSoup = new WordSoup(new Node("Soup"), GridWidth).Placed(Align.Center))
                        .Padded(Space.M)
                        .OnCard(Radius.Dialog),
                    Note(Keys.word_soup_hint).Centered(),
                    // The room under the list is where a word's card hangs.
                    chips = Flow(Space.M)
                        .Aligned(Align.Center)
                        .Named("Words")
                        .Margin(new Insets(Bottom: CardRoom)),
                    infoCardsContent = Area().Covering()
                )
                .Hidden()
        );
        _ = new SoupCursor(wordSoup);
        // Bound here rather than in Setup, which would add another handler with each question.
        wordSoup.OnChangeValue.Bind(OnChangeValue);
        wordSoup.OnFinishSelection.Bind(OnFinish);
    }
}
