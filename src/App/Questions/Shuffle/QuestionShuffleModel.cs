/*
 * Holds the tiles of a shuffle question, from which ShuffleController builds its draggable words
 * and its ShuffleRule.
 */
namespace Core.Questions;

/// <summary>A question answered by putting shuffled tiles in order.</summary>
public sealed class QuestionShuffleModel : QuestionWithBodyModel
{
    /// <summary>
    /// With TwoSteps, ShuffleController keeps the question answered while a tile is being dragged,
    /// provided others remain.
    /// </summary>
    public QuestionShuffleModel() => evaluateMethod = EvaluateMethod.TwoSteps;

    public AnswerModel[] answers { get; set; } = [];

    /// <summary>One tile.</summary>
    public sealed class AnswerModel : ITileAnswer
    {
        public int id { get; set; }
        public int questionId { get; set; }
        public int order { get; set; }
        public string body { get; set; } = "";
        public string? imageUrl { get; set; }
        public string? audioUrl { get; set; }
    }
}
