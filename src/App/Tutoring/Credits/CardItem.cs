/*
 * Draws one saved card as a raised button, built empty by the constructor and filled by Init,
 * which can be called again to show another card.
 */
namespace Core.Tutoring;

/// <summary>A saved card's row in a list of cards.</summary>
public sealed class CardItem : Component
{
    private readonly Label cardBrandText;
    private readonly Label cardNumberText;
    private readonly Label cardExpText;

    public CardItem(Node node)
        : base(node) =>
        node.Holds(
            button = Raised(
                ListRow(
                        IconTile(Icons.Payment, iconTone: Tone.PrimaryText),
                        Column(cardBrandText = Strong().Plain(), cardNumberText = Note().Plain()),
                        cardExpText = Note()
                    )
                    .Padded(Space.L, Space.M),
                null
            )
        );

    public NiceButton button { get; }

    /// <summary>
    /// Removes the earlier click action before adding the new one, so a refilled row runs only the
    /// latest. Month and year are written unpadded: 4 and 2030 give 4/2030.
    /// </summary>
    public void Init(string brand, string last4, int expMonth, int expYear, Action onClick)
    {
        cardBrandText.Text = brand;
        cardNumberText.Text = $"**** **** **** {last4}";
        cardExpText.Text = $"{expMonth}/{expYear}";
        button.onClick.RemoveAll();
        button.onClick.Add(onClick);
    }
}
