/*
 * Holds the phrases against which VoiceController grades the recognised speech.
 */
namespace Core.Questions;

/// <summary>A question answered by speaking.</summary>
public sealed class QuestionVoiceModel : QuestionWithBodyModel
{
    public QuestionVoiceModel() => evaluateMethod = EvaluateMethod.TwoSteps;

    /// <summary>
    /// Order matters: after a good result the first phrase marked correct replaces the recognised
    /// text as the answer, even if an alternative was said. Without an accepted phrase the
    /// controller logs a warning and carries on.
    /// </summary>
    public List<AnswerViewModel> Answers { get; set; } = [];
    public string answer { get; set; } = "";

    /// <summary>A phrase, accepted when it is marked correct or alternative.</summary>
    public sealed class AnswerViewModel
    {
        public int id { get; set; }
        public int order { get; set; }
        public string startTime { get; set; } = "";
        public string endTime { get; set; } = "";
        public string? imageUrl { get; set; }
        public string? audioUrl { get; set; }
        public string? videoUrl { get; set; }
        public string body { get; set; } = "";
        public bool isCorrect { get; set; }
        public bool isAlternative { get; set; }
    }
}
