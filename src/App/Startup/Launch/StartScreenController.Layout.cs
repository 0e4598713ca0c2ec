namespace Core.Startup;

public sealed partial class StartScreenController
{
    private const float HaloSize = 600;
    private const float HaloAlpha = 0.19f;
    private const float NameSize = 120;

    public StartScreenController(Node node)
        : base(node)
    {
        logger = new Logger(new Node(nameof(Logger))).Hidden();
        var halo = Stack(Axo(Mascot.Wave, 490))
            .Filled(Tone.Custom, Radius.Round)
            .Painted(Color.White.WithAlpha(HaloAlpha))
            .Sized(HaloSize);
        var name = Display().Saying(DataManager.appSettings.productName).AtSize(NameSize);

        // The middle of the screen stays free for the loader.
        node.Add(
            Column(
                    Column(halo.Placed(Align.Center)).Aligned(y: Align.End).Share(),
                    Blank(280),
                    Column(name.Painted(Color.White).Centered()).Share()
                )
                .Filled(Tone.Custom)
                .Painted(DataManager.appSettings.splashBackgroundColor.AsColor())
        );
    }

    /// <summary>The on-screen log console, shown while the developer switch for it is on.</summary>
    public Logger logger { get; }
}
