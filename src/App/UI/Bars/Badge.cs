using System.Globalization;

namespace Core.UI;

/// <summary>A count on a red pill, hidden while there is nothing to count.</summary>
public sealed class Badge : Component
{
    private const int LargestCount = 99;
    private const float Side = 48;

    public Badge(Node node)
        : base(node) =>
        node.Holds(Text = Caption().Bold().Centered().Tinted(Tone.Contrast).Placed(y: Align.Center))
            .Padded(Space.XS + Sizes.Outline, 0)
            .Filled(Tone.Red, Radius.Round)
            .AtLeast(Side, Side)
            .Hidden();

    public Label Text { get; }

    /// <summary>Shows a count above nought; a capped one stops at 99.</summary>
    public void SetCount(int count, bool capped = true)
    {
        Node.Active = count > 0;
        Text.Text = (capped ? Math.Min(count, LargestCount) : count).ToString(CultureInfo.InvariantCulture);
    }
}
