/*
 * Lays out a bootcamp banner as one raised button, with a chip and the name beside a picture of
 * fixed width. The constructor creates the button without an action, and Init supplies the
 * picture, the name and, if given, the action.
 */
namespace Core.Courses;

/// <summary>A bootcamp's banner at the top of the catalogue.</summary>
public sealed class BootcampItem : Component
{
    private const float Height = 260;
    private const float PictureWidth = 340;

    private readonly ImagePlayer image;
    private readonly Label title;

    public BootcampItem(Node node)
        : base(node)
    {
        var words = Column(
                Space.S,
                Row(Chip(Caption(Keys.bootcamp_tile).Bold(), Tone.PrimaryDark, Tone.Contrast, Icons.Video)),
                title = Heading().Plain().Tinted(Tone.Contrast).Shrinking(lines: 2)
            )
            .Aligned(y: Align.Center)
            .Padded(Space.S, 0);
        // The words take the width that the picture leaves.
        var face = Row(Space.S, words.Share(), image = Photo().Wide(PictureWidth))
            .Aligned(y: Align.Stretch)
            .Padded(Space.S);
        node.Holds(button = Raised(face, null, NiceButton.Style.Primary)).High(Height);
        button.Corners = Radius.Card;
    }

    public NiceButton button { get; }

    public void Init(string? imageUrl, Action? onClick, string? name = null)
    {
        image.Load(imageUrl);
        title.Saying(name);
        // Without an action the button's handlers stay as they are, and the owner can add one
        // through the button property.
        if (onClick is not null)
            button.onClick.Add(onClick);
    }
}
