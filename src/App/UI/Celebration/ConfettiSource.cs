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

    /// <summary>The seconds over which the pieces leave.</summary>
    public float Duration { get; init; } = 0.15f;

    public static ConfettiSource BottomLeft => new(new Vector2(-0.02f, 0.95f), 19, 15, 0.95f, 36);

    public static ConfettiSource BottomRight => BottomLeft.Mirrored();

    public static ConfettiSource TopLeft => new(new Vector2(-0.02f, 0.04f), 105, 35, 0.42f, 32);

    public static ConfettiSource TopRight => TopLeft.Mirrored();

    public static ConfettiSource Center => new(new Vector2(0.5f, 0.32f), 0, 180, 0.3f, 44);

    public static ConfettiSource Rain =>
        new(new Vector2(0.5f, -0.03f), 180, 30, 0.12f, 60) { Width = 1, Duration = 1.8f };

    private ConfettiSource Mirrored() =>
        this with
        {
            Origin = new Vector2(1 - Origin.X, Origin.Y),
            Heading = -Heading,
        };
}
