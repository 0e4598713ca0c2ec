namespace Core.Questions;

/// <summary>The edition's settings for questions.</summary>
public sealed class DefaultQuestionSettings
{
    /// <summary>Renders the answers of multiple-choice and flash questions as formulas.</summary>
    public bool allowLaTex { get; set; }

    public GridInEvaluation gridEvaluation { get; set; }

    /// <summary>The ways of comparing a grid-in answer.</summary>
    public enum GridInEvaluation
    {
        TextDistance = 0,
        MultiMatch = 1,
    }
}
