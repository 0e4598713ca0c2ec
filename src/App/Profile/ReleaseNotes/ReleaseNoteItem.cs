/*
 * Lays out one release note as a card, with a picture tile beside the title and date and the
 * description beneath. The constructor builds the nodes once; either Init then fills the labels
 * through ShowTexts and gives the picture as an address or as a texture.
 */
namespace Core.Profile;

/// <summary>A release note's card.</summary>
public sealed class ReleaseNoteItem : Component
{
    /// <summary>
    /// Larger than the picture by 148 - 100 = 48, which leaves a coloured border around it.
    /// </summary>
    private const float TileSize = 148;
    private const float PictureSize = 100;

    private readonly Label title;
    private readonly Label description;
    private readonly Label date;
    private readonly ImagePlayer imagePlayer;

    public ReleaseNoteItem(Node node)
        : base(node)
    {
        node.Holds(
            Card(
                Row(
                    Space.L,
                    Stack(imagePlayer = WholePhoto().Sized(PictureSize))
                        .Filled(Tone.PrimarySlight, Radius.Control)
                        .Sized(TileSize),
                    Column(Space.XS, title = Strong().Plain(), date = Caption()).Share()
                ),
                description = Note().Plain()
            )
        );
        // Set before any Init, as a note may come without an image address.
        imagePlayer.StandIn = Icons.Colored.Star;
    }

    public void Init(string title, string description, string? imageUrl, string date)
    {
        ShowTexts(title, description, date);
        imagePlayer.Load(imageUrl);
    }

    /// <summary>Shows a note whose picture is at hand, in a colour.</summary>
    public void Init(string title, string description, Texture image, Color iconColor, string date)
    {
        ShowTexts(title, description, date);
        // Setup leaves the colour alone because Painted applies it next.
        imagePlayer.Setup(image, doAnimation: false, changeColor: false);
        imagePlayer.rawImage.Painted(iconColor);
    }

    /// <summary>
    /// The parameters hide the fields of the same names, so "this." is needed to reach the labels.
    /// </summary>
    private void ShowTexts(string title, string description, string date) =>
        (this.title.Text, this.description.Text, this.date.Text) = (title, description, date);
}
