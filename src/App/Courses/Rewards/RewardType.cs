namespace Core.Courses;

/// <summary>The kinds of reward that a practice can earn.</summary>
public enum RewardType
{
    Lesson = 0,
    Topic = 1,
    Achievement = 2,
    Title = 3,
    Level = 4,
    Video = 6,
    Ad = 7,
    Generic = 8,
    Anonymous = 9,
}
