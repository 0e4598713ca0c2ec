namespace Core.Courses;

/// <summary>One row of the learner's statistics.</summary>
public sealed class StatsModel
{
    public string? imageUrl { get; set; }
    public string description { get; set; } = "";
    public int progress { get; set; }

    /// <summary>0 shows no total.</summary>
    public int total { get; set; }
}
