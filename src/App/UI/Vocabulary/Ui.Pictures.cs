namespace Core.UI;

public static partial class Ui
{
    private const float UsualPictureRatio = 16f / 9;

    /// <summary>A downloaded picture that covers the room it is given. Without an address, <c>Load</c> one later.</summary>
    public static ImagePlayer Photo(string? address = null, float radius = Radius.Small) =>
        Showing(new ImagePlayer(new Node(nameof(Photo))) { useFittedBox = true, Corners = radius }, address);

    /// <summary>A downloaded picture shown whole inside the room it is given: a diagram, a logo, a badge.</summary>
    public static ImagePlayer WholePhoto(string? address = null, float radius = Radius.Small) =>
        Showing(new ImagePlayer(new Node(nameof(Photo))) { Corners = radius }, address);

    /// <summary>A downloaded picture as wide as its column, and as high as its proportions make it.</summary>
    public static ImagePlayer WidePhoto(string? address = null, float radius = Radius.Small)
    {
        var node = new Node(nameof(Photo)).Ratio(UsualPictureRatio);
        return Showing(
            new ImagePlayer(node)
            {
                FitInParent = false,
                ByWidth = true,
                imageContainer = node,
                Corners = radius,
            },
            address
        );
    }

    /// <summary>A person's downloaded picture, in a circle.</summary>
    public static ImagePlayer Portrait(float size, string? address = null)
    {
        var portrait = Photo(address, Radius.Round).Sized(size).Named(nameof(Portrait));
        portrait.StandIn = Icons.Colored.Person;
        return portrait;
    }

    /// <summary>A square in which the mascot appears on <c>Instantiate()</c>, or at the given time.</summary>
    public static AssetSpawner AxoSpawner(
        Mascot pose,
        float size = 420,
        AssetSpawner.InstantiateTime time = AssetSpawner.InstantiateTime.Prefered
    ) => Pet(PackagedAssets.KeyOf(pose), size, time);

    /// <summary>As <see cref="AxoSpawner"/>, for the pose that one of the <see cref="SpecificKeys"/> stands for.</summary>
    public static AssetSpawner Pet(
        string key,
        float size = 420,
        AssetSpawner.InstantiateTime time = AssetSpawner.InstantiateTime.Prefered
    ) => new AssetSpawner(new Node(nameof(Pet))) { key = key, instantiateTime = time }.Sized(size);

    private static ImagePlayer Showing(ImagePlayer player, string? address) =>
        address is null ? player : player.Load(address);
}
