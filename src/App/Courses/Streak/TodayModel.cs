namespace Core.Courses;

/// <summary>Today's progress towards the daily goal.</summary>
public sealed class TodayModel
{
    public int currentPoints { get; set; }
    public int goalPoints { get; set; }

    /// <summary>May exceed 100.</summary>
    public float completionPercent { get; set; }
}
