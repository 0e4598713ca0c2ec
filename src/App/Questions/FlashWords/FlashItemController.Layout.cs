/*
 * Builds the stage on which the mascot's welcome and the item card share one panel, below the
 * definition. PosePet moves and fades welcome, while ShowEachItem writes itemText and fades
 * cardCanvas, so the two take turns in the same place.
 */
namespace Core.Questions;

public sealed partial class FlashItemController
{
    private const float DefinitionSize = 56;
    /// <summary>
    /// The size to start from; a longer item is shrunk to stay on one line.
    /// </summary>
    private const float ItemSize = 200;
    private const float CardHeight = 560;
    private const float PetSize = 520;

    private readonly FormulaLabel definition;
    /// <summary>
    /// Holds both welcome and cardCanvas, so hiding it after the last item clears the whole panel.
    /// </summary>
    private readonly Node back;
    private readonly Node welcome;
    private readonly Node cardCanvas;
    private readonly Label itemText;

    public FlashItemController(Node node)
        : base(node)
    {
        welcome = Column(
                Space.XL,
                petPivot = AxoSpawner(Mascot.Searching, PetSize).Placed(Align.Center),
                Heading(Keys.flash_watch_closely).Tinted(Tone.PrimaryText).Centered()
            )
            .Aligned(y: Align.Center);
        node.Add(
            QuestionPage(
                definition = Formula(DefinitionSize, TextWeight.Bold),
                back = Stack(
                        new FloatingSeat(new Node("Pet"), welcome),
                        cardCanvas = Stack(
                                itemText = Display()
                                    .AtSize(ItemSize)
                                    .Tinted(Tone.SecondText)
                                    .Plain()
                                    .Centered()
                                    .Shrinking(lines: 1)
                            )
                            .Padded(Space.XL)
                            .OnCard(Radius.Dialog)
                            .High(CardHeight)
                            .Placed(y: Align.Center)
                    )
                    .Padded(Space.XXL)
                    .Filled(Tone.PrimarySlight, Radius.Dialog)
                    .Clipped(Radius.Dialog)
                    .Grow()
            )
        );
        // SlidePet starts from the current alpha, so ShowPet fades in from 0, and a HidePet that
        // comes first has nothing visible to remove.
        welcome.Alpha = 0;
    }

    /// <summary>
    /// Public because FlashController.Setup calls Instantiate on it; its width is also the distance
    /// that PosePet slides.
    /// </summary>
    public AssetSpawner petPivot { get; }
}
