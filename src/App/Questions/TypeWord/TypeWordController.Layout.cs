/*
 * Builds the letter-tile question's page in a single nested expression, which assigns readonly
 * fields as it goes. The first column holds the body, the mascot and the prompt card with its
 * speaker; the second holds the tray, with the spelling line beside the erase button, and the tile
 * grid. The grid starts empty: BuildItems fills it during Setup, and Restart destroys the tiles
 * again.
 */
namespace Core.Questions;

public sealed partial class TypeWordController
{
    /// <summary>
    /// Spelling makes the tiles up to 12 or 18, so six in a row gives two or three full rows. An
    /// answer of more than 18 letters gets no extra tiles, and its last row may be short.
    /// </summary>
    private const int TilesInRow = 6;
    private const float EraseIconSize = 76;
    private const float PromptHeight = 200;

    private readonly ScrollView scroll;
    private readonly QuestionMascot mascot = new(new Node());
    private readonly GeneralQuestionBodyFormatter bodyFormatter;
    private readonly AudioClipPlayer audioClipPlayer;
    private readonly BodyCard word;
    private readonly AnswerTray tray;
    private readonly SpellingLine line;
    private readonly Picture eraseButtonImage;
    private readonly Clickable eraseButton;
    private readonly Node itemsContainer;

    public TypeWordController(Node node)
        : base(node) =>
        node.Add(
            scroll = QuestionPage(
                Column(
                    Space.L,
                    bodyFormatter = QuestionBody(),
                    mascot,
                    word = new BodyCard(new Node(), audioClipPlayer = Speaker()).AtLeast(height: PromptHeight)
                ),
                Column(
                    Space.XL,
                    tray = new AnswerTray(
                        new Node(),
                        Tone.Card,
                        Row(
                            Space.S,
                            line = new SpellingLine(new Node()).Share(),
                            eraseButton = Stack(
                                    eraseButtonImage = Illustration(Icons.Backspace, EraseIconSize)
                                )
                                .Sized(Sizes.Target)
                                .OnClick(RemoveItem)
                                .TabStop(Radius.Round)
                        )
                    ),
                    itemsContainer = Grid(TilesInRow, Space.M)
                )
            )
        );
}
