namespace Core.Practice;

/// <summary>How a lesson is played.</summary>
public enum LessonMode
{
    /// <summary>Each answer is judged at once, with feedback and lives.</summary>
    Study = 0,

    /// <summary>Answers are recorded, the learner moves freely, and results come at the end.</summary>
    Test = 1,

    /// <summary>The lesson allows both, and the screen that starts it picks one.</summary>
    All = 2,
}
