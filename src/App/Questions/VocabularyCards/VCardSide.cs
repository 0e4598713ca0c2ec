namespace Core.Questions;

/// <summary>One side of a vocabulary card: a text, a picture or both, and perhaps a recording.</summary>
internal sealed class VCardSide : Component
{
    private const float PictureSize = 280;

    private readonly ImagePlayer image;
    private readonly Label text;
    private readonly AudioClipPlayer audio;

    public VCardSide(Node node, Tone fill, Tone edge, float textSize)
        : base(node)
    {
        node.Holds(
                Row(
                        Space.L,
                        image = WholePhoto().Sized(PictureSize),
                        text = Formula(textSize, TextWeight.Bold).Centered().Shrinking().Share(),
                        audio = Speaker()
                    )
                    .Aligned(Align.Center)
                    .Padded(Space.XL),
                Icon(Icons.ArrowCounterclockwise, Tone.Disabled, Space.XL)
                    .Pinned(1, 0, new Vector2(-Space.L, Space.L))
            )
            .Filled(fill, Radius.Card)
            .Outlined(edge);
        node.Get<Box>()?.BaseDepth = Sizes.CardBase;
    }

    public void Restart()
    {
        text.Saying("").Hidden();
        image.Hidden();
        audio.Hidden().Restart();
    }

    /// <summary>The card makes the request for the recording, since a side that faces away is inactive.</summary>
    public void Show(Component card, string words, string? imageUrl, string? audioUrl)
    {
        var hasImage = !string.IsNullOrEmpty(imageUrl);
        text.Saying(words).Shown(words != "" || !hasImage);
        if (hasImage)
            image.Shown(true).Load(imageUrl);
        audio.Shown(!string.IsNullOrEmpty(audioUrl));
        QuestionAudio.Download(card, audioUrl, audio.Setup);
    }
}
