/*
 * Builds the calculator page once, in the constructor: a title bar, a coloured card for the result
 * and a card with an empty column. The rest of the class writes the result into the label and
 * fills the column with one row per input.
 */
namespace Core.Colleges;

public sealed partial class CalculatorScreen
{
    private readonly Label result;
    /// <summary>
    /// Emptied on each opening and closing, so a fixed node placed here would be lost.
    /// </summary>
    private readonly Node paramObjects;

    public CalculatorScreen(Node node)
        : base(node) =>
        node.Add(
            Page(
                TitleBar(Keys.savings_calculator, onBack: GoBack),
                Row(
                        Space.L,
                        IconTile(Icons.Colored.Savings, Tone.Contrast, 160),
                        Column(
                                Space.XS,
                                Note(Keys.savings_result).Tinted(Tone.Contrast),
                                result = Display().Tinted(Tone.Contrast).Shrinking(lines: 1)
                            )
                            .Share()
                    )
                    .Padded(Space.XL)
                    // White words on the dark theme's main primary fall just short of legible contrast.
                    .Filled(Tone.PrimaryDark, Radius.Card)
                    .Margin(Insets.Symmetric(Space.Gutter, Space.S)),
                PageBody(Card(paramObjects = Column(Space.L))),
                BottomBarRoom()
            )
        );
}
