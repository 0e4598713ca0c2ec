namespace Core.Tutoring;

/// <summary>A pack of tutoring credits.</summary>
public sealed class TutoringCreditsViewModel
{
    public double credits { get; set; }

    /// <summary>In dollars.</summary>
    public float cost { get; set; }

    /// <summary>The cost to the nearest cent: a single-precision 4.99 lies just below 499 of them.</summary>
    public int Cents => (int)Math.Round(cost * 100.0, MidpointRounding.AwayFromZero);
}
