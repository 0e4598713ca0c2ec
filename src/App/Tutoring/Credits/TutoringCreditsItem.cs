/*
 * Draws one pack as a toggle tile with credits on the left and price on the right, both empty
 * until Init is called.
 */
namespace Core.Tutoring;

/// <summary>A pack's row in a list of packs: its credits and its price.</summary>
public sealed class TutoringCreditsItem : Component
{
    private readonly Label left;
    private readonly Label right;

    public TutoringCreditsItem(Node node)
        : base(node) =>
        node.Holds(
            toggleNiceButton = ToggleTile(
                ListRow(
                        Illustration(Icons.Colored.CoinMultiple, Sizes.Icon),
                        left = Strong(),
                        right = Strong()
                    )
                    .Padded(Space.L, 0)
            )
        );

    public ToggleNiceButton toggleNiceButton { get; }

    /// <summary>
    /// Credits are written in the host's culture, so 12.5 may show a decimal comma, while the price
    /// goes through the shared price format.
    /// </summary>
    public void Init(double credits, float price)
    {
        left.Text = credits.ToString(Host.Current.Culture);
        right.Text = Writing.Price(price, spacedInEnglish: true);
    }
}
