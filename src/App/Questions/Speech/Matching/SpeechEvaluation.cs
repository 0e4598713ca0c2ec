namespace Core.Questions;

/// <summary>The grade of a spoken answer.</summary>
public enum SpeechEvaluation
{
    /// <summary>Nothing has been heard yet.</summary>
    None = 0,
    Good = 1,

    /// <summary>Close enough to count as correct, and shown as half right.</summary>
    Understand = 2,
    Wrong = 3,
}
