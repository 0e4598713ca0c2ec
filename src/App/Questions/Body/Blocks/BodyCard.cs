namespace Core.Questions;

/// <summary>The card that carries a question's text, after any buttons that play it.</summary>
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
}
