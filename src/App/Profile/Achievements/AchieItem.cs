/*
 * Presents a group of achievements as a row of small pictures, with the picture, name and
 * description of one of them enlarged above. Init comes first: it stores the texts, chooses the
 * first achievement and sets the pictures loading. SetTexture then delivers the pictures one by
 * one, in any order, and keeps each so that a click can enlarge it through Select without another
 * load.
 */
namespace Core.Profile;

/// <summary>A card of up to six achievements, the chosen one of which is shown large.</summary>
public sealed class AchieItem : Component
{
    private const int Slots = 6;

    private readonly Label title;
    private readonly Label nameText;
    private readonly Label description;
    private readonly ImagePlayer mainImage;
    private readonly ImagePlayer[] images =
    [
        .. Enumerable.Range(0, Slots).Select(_ => WholePhoto().Sized(Sizes.Target)),
    ];
    private readonly Clickable[] buttons;
    /// <summary>
    /// Indexed by slot like the images and buttons; an entry stays null until SetTexture fills it.
    /// </summary>
    private Texture?[] textures = new Texture?[Slots];
    private string[] names = [];
    private string[] descriptions = [];
    private bool[] activeness = [];

    public AchieItem(Node node)
        : base(node)
    {
        buttons = [.. images.Select((image, index) => Stack(image).OnClick(() => Select(index)))];
        node.Holds(
            Card(
                title = Heading().Plain(),
                Row(
                    Space.L,
                    mainImage = WholePhoto().Sized(220),
                    Column(Space.XS, nameText = Strong().Plain(), description = Note().Plain()).Share()
                ),
                Row(Space.M, buttons)
            )
        );
        animator = CardStates.For(node);
    }

    /// <summary>Has the <see cref="CardStates"/>.</summary>
    public Animator animator { get; }

    public RectTrigger rectTrigger { get; } = new();

    public void Init(string title, string[] names, string[] descriptions, bool[] activeness)
    {
        (this.names, this.descriptions, this.activeness) = (names, descriptions, activeness);
        (textures, this.title.Text) = (new Texture?[Slots], title);
        // A fresh texture array goes with the new texts, so a click cannot enlarge a picture of
        // the previous group. Empty arrays are allowed here: the first name and description are
        // then null.
        nameText.Saying(names.FirstOrDefault());
        description.Saying(descriptions.FirstOrDefault());
        mainImage.ActiveLoader(true);
        for (var i = 0; i < Slots; i++)
        {
            // A slot needs both texts: 4 names with 3 descriptions show 3 buttons. This also keeps
            // the index within both arrays when Select reads them.
            buttons[i].Shown(i < Math.Min(names.Length, descriptions.Length));
            images[i].ActiveLoader(true);
        }
        rectTrigger.Watch(Node);
    }

    public void SetTexture(Texture image, int index, bool active)
    {
        if (index is < 0 or >= Slots)
            return;
        Show(images[index], textures[index] = image, active);
        // Init shows the texts of slot 0, so its picture is also the large one.
        if (index == 0)
            Show(mainImage, image, active);
    }

    private void Select(int index)
    {
        (nameText.Text, description.Text) = (names[index], descriptions[index]);
        // A missing activeness entry counts as false and gives a grey picture.
        Show(mainImage, textures[index], activeness.ElementAtOrDefault(index));
        Log.Info($"Click en el logro {index}");
    }

    private static void Show(ImagePlayer player, Texture? texture, bool active)
    {
        player.Setup(texture);
        player.SetMaterial(active ? ImagePlayer.Material.Plain : ImagePlayer.Material.Grey);
    }
}
