/*
 * Builds the page once in the constructor, inside the Hero square inherited from CarouselPage;
 * Init must follow to supply the texts, tint the disc and start the pet's spawner.
 */
namespace Core.Startup;

/// <summary>The carousel's last page: the mascot on a disc of the page's colour.</summary>
public sealed class CarouselLastItem : CarouselPage
{
    private readonly Box backgroundImage;
    private readonly AssetSpawner pet;

    public CarouselLastItem(Node node)
        : base(node) =>
        Hero.AddAll(
            backgroundImage = Patch(Tone.Primary, Radius.Round).Margin(Insets.All(Space.L)),
            pet = Pet(SpecificKeys.carousel_avatar, PictureSize)
        );

    public void Init(int order, string title, string description, string? colorString)
    {
        Fill(order, title, description);
        // Without a usable colour the disc keeps the primary tone it was built with.
        if (Util.ColorOrNone(colorString) is { } tint)
            backgroundImage.Painted(tint);
        pet.Instantiate();
    }
}
