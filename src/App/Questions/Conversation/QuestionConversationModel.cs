namespace Core.Questions;

/// <summary>
/// One turn of a spoken conversation. The members named after the conversation introduce the whole of it.
/// </summary>
public sealed class QuestionConversationModel : QuestionWithBodyModel
{
    public QuestionConversationModel() => evaluateMethod = EvaluateMethod.TwoSteps;

    public string conversationTitle { get; set; } = "";
    public string conversationBody { get; set; } = "";
    public string? conversationImageUrl { get; set; }
    public string? conversationAudioUrl { get; set; }
    public string? botImageUrl { get; set; }
    public AnswerModel[] answers { get; set; } = [];

    /// <summary>A reply. The expected one is the first that is not an alternative.</summary>
    public sealed class AnswerModel
    {
        public int id { get; set; }
        public string? slowAudioUrl { get; set; }
        public string body { get; set; } = "";
        public string bodySpanish { get; set; } = "";
        public string? audioUrl { get; set; }
        public bool isCorrect { get; set; }
        public bool isAlternative { get; set; }
    }
}
