/*
 * Builds the page of the shuffle question: body, definitions and mascot in one part, and the
 * answer tray with its hint in the other. The tiles are not children of the tray but of tileLayer,
 * which is stacked with it, and TileLines connects the two by seating tiles from that layer on its
 * lines.
 */
namespace Core.Questions;

public sealed partial class ShuffleController
{
    private readonly ScrollView scroll;
    private readonly QuestionMascot mascot = new(new Node());
    private readonly GeneralQuestionBodyFormatter body;
    private readonly BodyCard definitions;
    private readonly AnswerTray tray;
    private readonly TileLines lines;
    private readonly Node tileLayer = Area().Named("Tiles");
    private readonly Node itemEmpty = TileLines.Hollow().Outlined(Tone.PrimaryLight).Hidden();
    private readonly Label hint;

    public ShuffleController(Node node)
        : base(node)
    {
        lines = new TileLines(new Node("Sentence"), tileLayer);
        // Added here once, ahead of the tiles, and only shown or hidden afterwards, so Restart
        // leaves it alone.
        tileLayer.Add(itemEmpty);
        node.Add(
            scroll = QuestionPage(
                Column(Space.L, body = QuestionBody(), definitions = new BodyCard(new Node()), mascot),
                Stack(
                    Column(
                        Space.L,
                        tray = new AnswerTray(new Node(), Tone.Hole, lines),
                        hint = Note(Keys.shuffle_hint).Centered()
                    ),
                    tileLayer
                )
            )
        );
    }
}
