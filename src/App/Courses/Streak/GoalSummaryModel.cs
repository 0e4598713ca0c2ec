namespace Core.Courses;

/// <summary>How much of the daily goal was met on each of the last days.</summary>
public sealed class GoalSummaryModel
{
    /// <summary>Oldest day first, today last.</summary>
    public ItemGoalSummaryModel[] items { get; set; } = [];
}
