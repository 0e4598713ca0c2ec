/*
 * Builds the nodes of a card and scales them to its side. The constructor lays a face and a cover
 * over each other in cardRect, and TurnTo keeps just one of them active. FitTo can be called again
 * whenever the grid changes, since it works out each size from the side alone.
 */
namespace Core.Questions;

public sealed partial class MatchCardItem
{
    private const float BorderWidth = 8;
    private const float BadgeSize = 56;
    private const float SmallestText = 30;

    // Shares of the card's side, which depends on how many cards there are.
    private const float TextShare = 0.22f;
    private const float EmblemShare = 0.42f;
    private const float PaddingShare = 0.1f;
    private const float CornerShare = 0.14f;

    private readonly Node cardRect;
    private readonly Node face;
    private readonly Node contents;
    private readonly Box border;
    private readonly Node cover;
    private readonly Picture emblem;
    private readonly Node matchedCardImage;
    private readonly Label formulaText;

    public MatchCardItem(Node node)
        : base(node)
    {
        node.Holds(
            cardRect = Stack(
                face = Stack(
                        contents = Stack(
                            formulaText = Formula(weight: TextWeight.Bold).Centered().Shrinking().Hidden(),
                            imageAnswer = WholePhoto().Hidden()
                        ),
                        matchedCardImage = Area().Filled(Tone.GreenSlight).Hidden()
                    )
                    .Padded(BorderWidth),
                cover = Stack(emblem = Icon(Icons.Sparkle, Tone.PrimaryLight))
                    .Filled(Tone.Primary)
                    .Outlined(Tone.PrimaryDark)
            )
        );
        // The outline is as wide as the padding of the face, so the contents stay clear of it.
        border = new Box(face) { OutlineWidth = BorderWidth, OutlineColor = Tone.Outline.Now() };
        // The card shows its face from behind, so the face is mounted the other way round.
        face.Tinted(Tone.Card).TurnY = FaceUp;
        button = new Clickable(node);
        // A card in the Unable state is no stop for the keyboard.
        _ = KeyStop.For(button, Radius.Card, () => state != State.Unable);
        // Starts with the cover up, which also makes the face inactive.
        TurnTo(0);
    }

    public Clickable button { get; }

    public ImagePlayer imageAnswer { get; }

    /// <summary>Sizes the lettering, the emblem and the corners for a card of this side.</summary>
    public void FitTo(float side)
    {
        // A side of 200 gives lettering of 44. A side of 100 would give 22, so the minimum of 30
        // applies.
        formulaText.AtSize(Math.Max(SmallestText, side * TextShare));
        emblem.Sized(side * EmblemShare);
        contents.Padded(side * PaddingShare);
        var radius = Math.Min(Radius.Card, side * CornerShare);
        // Smaller by the border's width, so that the green overlay follows the inner edge of the
        // outline.
        matchedCardImage.Get<Box>()?.Corners = radius - BorderWidth;
        foreach (var box in new[] { border, cover.Get<Box>() }.OfType<Box>())
            (box.Corners, box.BaseDepth) = (radius, Sizes.CardBase);
    }
}
