namespace Core.UI;

/// <summary>Where an effect's confetti comes from, and how it is thrown.</summary>
/// <param name="Origin">In shares of the screen, from its top-left corner.</param>
/// <param name="Heading">Degrees clockwise from straight up.</param>
/// <param name="Spread">Degrees to either side of the heading.</param>
/// <param name="Reach">How far the fastest piece flies before the air stops it, in screen heights.</param>
/// <param name="Count">The number of pieces.</param>
public sealed record ConfettiSource(Vector2 Origin, float Heading, float Spread, float Reach, int Count)
{
    /// <summary>The share of the screen's width, around the origin, along which pieces start.</summary>
    public float Width { get; init; }

    /// <summary>The share of the reach that the slowest piece flies.</summary>
    public float LeastReach { get; init; } = 0.35f;

    /// <summary>The seconds over which the pieces leave.</summary>
    public float Duration { get; init; } = 0.15f;

    public static ConfettiSource BottomLeft =>
        new(new Vector2(-0.02f, 0.95f), 5, 4, 1, 14) { LeastReach = 0.7f };

    public static ConfettiSource BottomRight => BottomLeft.Mirrored();

    public static ConfettiSource TopLeft => new(new Vector2(-0.02f, 0.04f), 105, 35, 0.42f, 32);

    public static ConfettiSource TopRight => TopLeft.Mirrored();

    public static ConfettiSource Center =>
        new(new Vector2(0.5f, 0.24f), 0, 110, 0.28f, 20) { LeastReach = 0.65f };

    public static ConfettiSource Rain =>
        new(new Vector2(0.5f, -0.03f), 180, 30, 0.08f, 24) { Width = 1, Duration = 1.8f };

    private ConfettiSource Mirrored() =>
        this with
        {
            Origin = new Vector2(1 - Origin.X, Origin.Y),
            Heading = -Heading,
        };
}
