/*
 * Carries the answers as plain data, which the controller turns into views in array order.
 */
namespace Core.Questions;

/// <summary>A question answered by picking one of several choices.</summary>
public sealed class QuestionMultipleChoicesModel : QuestionWithBodyModel
{
    public QuestionMultipleChoicesModel() => evaluateMethod = EvaluateMethod.TwoSteps;

    public AnswerModel[] answers { get; set; } = [];

    /// <summary>One choice.</summary>
    public sealed class AnswerModel
    {
        public int id { get; set; }
        public int questionId { get; set; }
        public string body { get; set; } = "";
        /// <summary>
        /// Null and empty both mean no picture; if the body is empty too, the answer becomes an
        /// audio tile.
        /// </summary>
        public string? imageUrl { get; set; }
        public string? audioUrl { get; set; }
        public bool isCorrect { get; set; }
    }
}
