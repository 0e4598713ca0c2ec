namespace Core.Questions;

/// <summary>A grid whose targets are shown briefly and then recalled. The body holds the grid.</summary>
public sealed class QuestionMemoryMatrixModel : QuestionModel
{
    /// <summary>Seconds for which the targets are visible.</summary>
    public int questionPreviewTime { get; set; }
}
