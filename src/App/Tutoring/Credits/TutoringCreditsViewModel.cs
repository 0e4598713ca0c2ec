namespace Core.Tutoring;

/// <summary>A pack of tutoring credits.</summary>
public sealed class TutoringCreditsViewModel
{
    public double credits { get; set; }

    /// <summary>In dollars.</summary>
    public float cost { get; set; }
}
