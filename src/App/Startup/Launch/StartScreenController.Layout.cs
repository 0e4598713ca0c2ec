namespace Core.Startup;

public sealed partial class StartScreenController
{
    // The last picture of the splash video, so that nothing jumps when that ends.
    private const float HaloSize = 744;
    private const float HaloAlpha = 0.19f;
    private const float HaloHeight = 0.56f;
    private const float MascotSize = 600;
    private const float NameSize = 144;
    private const float NameDrop = 508;

    /// <summary>Below the name, clear of the mascot.</summary>
    private const float LoaderAt = 0.13f;

    public StartScreenController(Node node)
        : base(node)
    {
        var edition = DataManager.appSettings;
        var name = Display().Saying(edition.productName).AtSize(NameSize).Painted(Color.White);
        var halo = Stack(Axo(Mascot.Wave, MascotSize), name.Pinned(0.5f, 0.5f, new Vector2(0, -NameDrop)))
            .Filled(Tone.Custom, Radius.Round)
            .Painted(Color.White.WithAlpha(HaloAlpha))
            .Sized(HaloSize);
        halo.AnchorMin = halo.AnchorMax = new Vector2(0.5f, HaloHeight);
        node.Add(Area(halo).Filled(Tone.Custom).Painted(edition.splashBackgroundColor));
    }
}
