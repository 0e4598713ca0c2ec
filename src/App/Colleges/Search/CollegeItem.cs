/*
 * Lays out a row with a picture, a title and a note inside one button, and leaves it blank until
 * Init fills it. The button is created with a null action, so a tap has nothing of the row's own
 * to run before Init. CollegesScreenController.AddRow makes the row from a template and calls Init
 * straight away.
 */
namespace Core.Colleges;

/// <summary>A college's row in the list.</summary>
public sealed class CollegeItem : Component
{
    private const float PictureSize = 128;

    private readonly NiceButton button;
    private readonly ImagePlayer image;
    private readonly Label title;
    private readonly Label description;

    public CollegeItem(Node node)
        : base(node) =>
        node.Holds(
            button = Raised(
                ListRow(
                        image = Emblem(PictureSize),
                        Column(Space.XS, title = Strong().Plain(), description = Note().Plain()),
                        Icon(Icons.ChevronRight, Tone.Disabled, 48)
                    )
                    .Padded(Space.L, Space.M),
                null
            )
        );

    /// <summary>A college's picture, with a building in its place when it has none.</summary>
    public static ImagePlayer Emblem(float size)
    {
        var emblem = WholePhoto(radius: Radius.Control).Sized(size);
        emblem.StandIn = Icons.Colored.BuildingGovernment;
        return emblem;
    }

    public void Init(string? imageUrl, string title, string description, Action onClick)
    {
        image.Load(imageUrl);
        (this.title.Text, this.description.Text) = (title, description);
        // Clearing first means that a second Init replaces the action; otherwise one tap would run
        // both the old and the new.
        button.onClick.RemoveAll();
        button.onClick.Add(onClick);
    }
}
