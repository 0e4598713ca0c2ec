/*
 * Builds a tappable tile from a picture, two lines of text and a tick, laid out upright or as a
 * row. The constructor makes the parts once, and Init then gives them their content and click
 * action, and may be called again to reuse the tile. Selection lives in IsOn: Mark sets it and the
 * tick, and Apply turns it into the button's colours for the current theme.
 */
namespace Core.Startup;

/// <summary>A picture with a title, as a button that can show itself selected.</summary>
public sealed class TileItem : Component, IThemeListener
{
    /// <summary>
    /// The picture's part of its patch: a 200 patch holds a picture of 136, a 168 patch one of
    /// about 114.
    /// </summary>
    private const float PictureShare = 0.68f;

    private readonly ImagePlayer image;
    private readonly Label title;
    private readonly Label description;
    private readonly Node frontImage;
    private readonly Node tick;

    /// <param name="upright">The picture above the words, for a grid; otherwise beside them, for a list.</param>
    public TileItem(Node node, bool upright = false)
        : base(node)
    {
        var side = upright ? 200 : 168;
        frontImage = Stack(image = WholePhoto().Sized(side * PictureShare))
            .Filled(Tone.PrimarySlight, Radius.Control)
            .Sized(side);
        var words = Column(Space.XS, title = Strong().Plain().Unthemed(), description = Note().Plain());
        tick = Icon(Icons.CheckmarkCircle, Tone.Primary).Node;
        title.Align = description.Align = upright ? TextAlign.Center : TextAlign.Left;
        var face = upright
            ? Column(
                Space.M,
                frontImage.Placed(Align.Center),
                words,
                tick.Pinned(1, 1, new Vector2(-Space.S))
            )
            : Row(Space.L, frontImage, words.Share(), tick);

        button = Raised(face.Padded(Space.L), null, NiceButton.Style.Custom, title);
        button.useOutline = true;
        node.Holds(button);
        // Gives a tile its unselected look even before Init is called.
        MarkAsDeselected();
    }

    public NiceButton button { get; }

    /// <summary>The picture, once it has arrived.</summary>
    public Texture? Texture => image.texture;

    public string Title { get; private set; } = "";

    public string Description { get; private set; } = "";

    public string Id { get; private set; } = "";

    public bool IsOn { get; private set; }

    /// <param name="imageUrl">A picture's address, or the picture itself in Base64.</param>
    /// <param name="color">An HTML colour for the patch behind the picture, with or without "#".</param>
    public void Init(
        string? title,
        string? description,
        string id,
        string? imageUrl,
        string? color,
        Action? onClick
    )
    {
        SetTitle(title);
        SetDescription(description);
        SetId(id);
        // Clears earlier handlers first, so that a second Init leaves one action per tap instead
        // of adding to the old one.
        button.onClick.RemoveAll();
        button.onClick.Add(() => onClick?.Invoke());
        ShowPicture(imageUrl);
        // A colour that cannot be read leaves the patch as it was, which is the slight primary
        // tone on a new tile.
        if (Util.ColorOrNone(color) is { } fill)
            frontImage.Painted(fill);
        MarkAsDeselected();
    }

    /// <summary>
    /// Null counts as empty, and an empty title hides its label. Title is assigned inside the first
    /// call, so the length tested afterwards is that of the new text.
    /// </summary>
    public void SetTitle(string? text) => title.Saying(Title = text ?? "").Shown(Title.Length > 0);

    public void SetDescription(string? text) =>
        description.Saying(Description = text ?? "").Shown(Description.Length > 0);

    public void SetId(string text) => Id = text;

    public void MarkAsSelected() => Mark(selected: true);

    public void MarkAsDeselected() => Mark(selected: false);

    public void Apply(AppTheme theme)
    {
        var (edge, ink) = IsOn ? (Tone.Primary, Tone.PrimaryText) : (Tone.Outline, Tone.Text);
        button.SetupColors(animate: false, Tone.Card.In(theme), edge.In(theme), ink.In(theme));
    }

    private void Mark(bool selected)
    {
        // Set before Themed, because Apply reads IsOn to choose the edge and ink.
        IsOn = selected;
        tick.Alpha = selected ? 1 : 0;
        Themed(this);
    }

    private void ShowPicture(string? imageUrl)
    {
        // Tries the text as an inline picture first; whatever yields no texture is handed on as an
        // address.
        if (Util.TextureFromStr(imageUrl) is { } inline)
            image.Setup(inline);
        else
            image.Load(imageUrl);
    }
}
