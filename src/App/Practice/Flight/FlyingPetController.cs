namespace Core.Practice;

/// <summary>The sky of a flight: clouds that fall past, and the pet, which flies as high as there is time left.</summary>
public sealed partial class FlyingPetController : Component
{
    private const float CloudReach = 100;
    private const float SideReach = 5;

    private Routine? flight;
    private float topFlightPos;
    private bool paused;

    public bool flying { get; private set; }

    /// <summary>The question beneath the sky. The pet's lowest flight clears its top, so it never hides behind it.</summary>
    public Node? floor { get; set; }

    private static Random Chance => Host.Current.Random;

    /// <summary>During a flight it only measures the ceiling again.</summary>
    public void StartFlight()
    {
        Node.LayoutNow();
        topFlightPos = airspace.Height - offset;
        if (flight is not { IsDone: false })
            flight = StartRoutine(Fly());
    }

    public void PauseFlight() => paused = true;

    public void ContinueFlight() => paused = false;

    public void StopFlight()
    {
        flying = false;
        PetPivot.WorldPosition = Vector2.Zero;
    }

    public void PlaceRandomClouds()
    {
        foreach (var cloud in clouds)
            cloud.LocalPosition = new Vector2(RandomCloudX(), Chance.Between(0, background.Height));
    }

    /// <summary>Sends a cloud back to the top.</summary>
    public void NextCloudPos(int i)
    {
        Log.Info("NextPos");
        clouds[i].LocalPosition = new Vector2(RandomCloudX(), startCloudPos.LocalPosition.Y);
    }

    protected override void OnDisable()
    {
        flying = false;
        flight?.Stop();
    }

    private static float RandomSide() => Chance.Between(-sideRange, sideRange);

    private float RandomCloudX() => Chance.Between(-background.Width / 2, background.Width / 2);

    private IEnumerable<Wait> Fly()
    {
        (flying, paused) = (true, false);
        var side = RandomSide();
        PlaceRandomClouds();
        while (flying)
        {
            if (!paused)
            {
                if (Math.Abs(PetPivot.LocalPosition.X - side) < SideReach)
                    side = RandomSide();
                MovePet(side);
                MoveClouds();
            }
            yield return Wait.Frame;
        }
    }

    private void MovePet(float side)
    {
        var countdown = topBar.timer.slider;
        var ground = Ground();
        var scale = Math.Clamp(
            (airspace.Height - Space.XS - ground) / (PetSize + MinimumTravel),
            SmallestPet,
            1
        );
        var ceiling = Math.Max(ground, topFlightPos + PetSize * (1 - scale));
        var target = new Vector2(side, ground + countdown.Value / countdown.Max * (ceiling - ground));
        PetPivot.Scale = new Vector2(scale);
        PetPivot.LocalPosition = Maths.Lerp(PetPivot.LocalPosition, target, sideVel);
    }

    /// <summary>The height in the sky of the floor's top, with a little air between.</summary>
    private float Ground()
    {
        if (floor is not { IsDrawn: true })
            return airspace.Height * GroundLevel;
        var top = floor.CanvasRect.Max.Y;
        return Math.Clamp(airspace.ToLocal(new Vector2(0, top)).Y + Space.S, 0, airspace.Height);
    }

    private void MoveClouds()
    {
        foreach (var (index, cloud) in clouds.Index())
        {
            if (cloud.LocalPosition.Y - endCloudPos.LocalPosition.Y < CloudReach)
                NextCloudPos(index);
            cloud.LocalPosition -= new Vector2(0, cloudsSpeed[index] * Time.Delta);
        }
    }
}
