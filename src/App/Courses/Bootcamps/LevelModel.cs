namespace Core.Courses;

/// <summary>A level at which a bootcamp can be joined.</summary>
public sealed class LevelModel
{
    /// <summary>Also the value that is stored as the learner's level.</summary>
    public string name { get; set; } = "";

    public string? imageUrl { get; set; }
    public string description { get; set; } = "";
}
