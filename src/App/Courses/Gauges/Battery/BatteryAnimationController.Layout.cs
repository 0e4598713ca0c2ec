/*
 * Builds the battery's parts and derives their sizes from the height alone. The liquid, both waves
 * and the bubbles share one clipped tank, which cuts off the waves where they reach past its
 * sides.
 */
namespace Core.Courses;

public sealed partial class BatteryAnimationController
{
    private const float BackWaveAlpha = 0.45f;

    private readonly WaveAnimationController frontWave;
    private readonly WaveAnimationController backWave;
    private readonly FillAnimationController liquidFill;
    private readonly LightingAnimationController lighting;
    private readonly BubblesAnimationController bubbles;

    /// <summary>An empty, upright battery. It sizes itself: two thirds as wide as it is high.</summary>
    public BatteryAnimationController(Node node, float height = 320)
        : base(node)
    {
        // A height of 320 gives a wall of 24 and a cap of 22.4, which leaves 320 - 22.4 - 48 =
        // 249.6 inside for the liquid.
        var (width, wall, capHeight) = (height * 2 / 3, height * 0.075f, height * 0.07f);
        var inside = new Vector2(width - 2 * wall, height - capHeight - 2 * wall);
        var tank = Area().Sized(inside.X, inside.Y).Filled(Tone.Hole, width * 0.13f).Clipped(width * 0.13f);
        // The tank is sized before this because the waves read its width as they are built, and
        // later its height to place a level.
        tank.AddAll(
            backWave = new WaveAnimationController(new Node("Back wave"), tank, height * 0.075f),
            frontWave = new WaveAnimationController(new Node("Front wave"), tank, height * 0.05f),
            liquidFill = new FillAnimationController(Patch(Tone.Green)),
            bubbles = new BubblesAnimationController(Area().Sized(inside.X, inside.Y)),
            lighting = new LightingAnimationController(Icon(Icons.Flash, Tone.Gold, width * 0.5f))
        );
        backWave.Node.Alpha = BackWaveAlpha;
        // Set before a loop starts, since PlayLoop reads it when it creates the tween: 1.6 s
        // becomes 2.4 s, so the two waves drift apart.
        backWave.loopDuration *= 1.5f;

        node.Holds(
                Column(
                    Patch(Tone.Disabled, new Corners(capHeight * 0.6f, 0)).Sized(width * 0.36f, capHeight),
                    Stack(tank).Filled(Tone.Card, width * 0.22f).Outlined(Tone.Disabled, wall * 0.45f).Grow()
                )
            )
            .Sized(width, height);
        // Comes last because Init touches all five animated parts.
        Init(0, playLoop: false);
    }
}
