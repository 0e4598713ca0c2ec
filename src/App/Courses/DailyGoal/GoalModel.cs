namespace Core.Courses;

/// <summary>A daily goal.</summary>
public sealed class GoalModel
{
    /// <summary>Points per day.</summary>
    public int value { get; set; }

    public string id { get; set; } = "";
    public string description { get; set; } = "";
}
