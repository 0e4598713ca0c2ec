namespace Core.Courses;

/// <summary>One day of the goal summary.</summary>
public sealed class ItemGoalSummaryModel
{
    public float completionPercent { get; set; }

    /// <summary>The day's short name.</summary>
    public string label { get; set; } = "";
}
