namespace Core.Practice;

public sealed partial class FlyingPetController
{
    private const float PetSize = 260;
    private const float offset = PetSize + Space.XS;
    private const float sideVel = 0.03f;
    private const float sideRange = 260;
    private const float CloudAlpha = 0.16f;

    /// <summary>The share of the sky's height below the pet's lowest flight, when no question is given as the floor.</summary>
    private const float GroundLevel = 0.68f;

    /// <summary>The least rise and fall that still shows the time; a short sky shrinks the pet to keep it.</summary>
    private const float MinimumTravel = 160;

    private const float SmallestPet = 0.6f;

    /// <summary>How far beyond the sky's edges the clouds come and go.</summary>
    private const float CloudMargin = 260;

    private static readonly Vector2 Foot = new(0.5f, 0);
    private static readonly float[] cloudsSpeed = [90, 120, 150, 180, 220, 260];

    private readonly FlightTopBar topBar;
    private readonly Node background;
    private readonly Node airspace;
    private readonly Node PetPivot;
    private readonly Node startCloudPos;
    private readonly Node endCloudPos;
    private readonly Node[] clouds = [.. cloudsSpeed.Select(Cloud)];

    public FlyingPetController(Node node, FlightTopBar topBar)
        : base(node)
    {
        this.topBar = topBar;
        node.Holds(
                background = Area([
                        startCloudPos = Area().Sized(0).Pinned(0.5f, 1, new Vector2(0, CloudMargin)),
                        endCloudPos = Area().Sized(0).Pinned(0.5f, 0, new Vector2(0, -CloudMargin)),
                        .. clouds,
                        airspace = Area(PetPivot = Axo(Mascot.Flying, PetSize).Pinned(0.5f, 0).Node),
                    ])
                    .Filled(Tone.BlueSlight, Radius.Dialog)
                    .Clipped(Radius.Dialog)
            )
            .Padded(Space.M, 0);
        airspace.SetAnchors(Vector2.Zero, Vector2.One);
        airspace.Pivot = background.Pivot = Foot;
        airspace.SizeDelta = airspace.AnchoredPosition = Vector2.Zero;
        node.TakesPointer = false;
    }

    /// <summary>The faster a cloud falls, the nearer and so the larger it is.</summary>
    private static Node Cloud(float speed)
    {
        var cloud = Icon(Icons.Cloud, Tone.Blue, size: speed + Space.XXL).Node;
        cloud.Alpha = CloudAlpha;
        return cloud;
    }
}
