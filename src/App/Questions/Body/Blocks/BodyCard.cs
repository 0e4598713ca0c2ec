namespace Core.Questions;

/// <summary>A text on a card, with any buttons before it. A review can mark it right or wrong.</summary>
public sealed class BodyCard : Component
{
    private const float TextSize = 54;
    private const float LeastHeight = 300;

    public BodyCard(Node node, params IEnumerable<IElement?> buttons)
        : base(node) =>
        node.Holds(
                Row(
                    Space.L,
                    [.. buttons, text = Formula(TextSize, TextWeight.Medium).Named("Question text").Share()]
                )
            )
            .Padded(Space.XL, Space.XL)
            .AtLeast(height: LeastHeight)
            .OnCard();

    public FormulaLabel text { get; }

    /// <summary>Dresses the card in the colours of a right or a wrong answer, and pins the matching badge to it.</summary>
    public void Mark(bool isRight)
    {
        var (face, border, ink) = isRight
            ? (Tone.GreenSlight, Tone.Green, Tone.GreenText)
            : (Tone.RedSlight, Tone.Red, Tone.RedText);
        Node.Get<CardUI>()?.Remove();
        this.Tinted(face).Outlined(border);
        text.Tinted(ink);
        VerdictBadge.Pin(Node, isRight, Sizes.Icon);
    }
}
