namespace Core.Questions;

/// <summary>A question screen that is answered aloud.</summary>
public interface ISpokenQuestion
{
    /// <summary>The grade of what was heard last.</summary>
    SpeechEvaluation CurrentEvaluation { get; }
}
