namespace Core.Startup;

/// <summary>An ordinary page of the carousel: a downloaded picture on two hexagons of the page's colour.</summary>
public sealed class CarouselItem : CarouselPage
{
    private const float BackAlpha = 0.5f;
    private const float EntryTurn = 60;
    private const float BackTurn = 30;

    private readonly Picture hexagon;
    private readonly Picture backHexagon;
    private readonly ImagePlayer imagePlayer;
    private readonly Node glitter;

    public CarouselItem(Node node)
        : base(node) =>
        Hero.AddAll(
            backHexagon = Illustration(Icons.Hexagon, HeroSize).Tinted(Tone.PrimaryLight),
            hexagon = Illustration(Icons.Hexagon, HeroSize).Tinted(Tone.Primary),
            imagePlayer = WholePhoto().Sized(PictureSize).Hidden(),
            glitter = Area(
                Icon(Icons.Sparkle, Tone.Gold, 130).Pinned(1, 1),
                Icon(Icons.Sparkle, Tone.Gold, 90).Pinned(0, 0)
            )
        );

    public void Init(int order, string title, string description, string? imageUrl, string? color)
    {
        Fill(order, title, description);
        Pose(0);
        if (Util.ColorOrNone(color) is { } tint)
        {
            hexagon.Painted(tint);
            backHexagon.Painted(tint.WithAlpha(BackAlpha));
        }
        if (!string.IsNullOrEmpty(imageUrl))
            Repository.GetTexture(this, imageUrl, Show, RequestSettings.Background, useCache: true);
    }

    /// <summary>
    /// The pages that nobody has scrolled to yet have their pictures made at the size they are shown at, so that
    /// the pictures' decoded pixels, several times larger, are let go at once rather than at the first swipe.
    /// </summary>
    private void Show(Texture texture)
    {
        imagePlayer.Setup(texture);
        imagePlayer.rawImage.PrepareSprite();
    }

    public override void Pose(float entered)
    {
        base.Pose(entered);
        hexagon.Node.Alpha = backHexagon.Node.Alpha = entered;
        hexagon.Node.Rotation = EntryTurn * (1 - entered);
        backHexagon.Node.Rotation = BackTurn * entered;
        glitter.Alpha = entered * entered;
    }
}
