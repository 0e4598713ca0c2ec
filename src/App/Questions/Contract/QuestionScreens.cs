namespace Core.Questions;

/// <summary>The screen that serves each type of question. A new type is one row of the table.</summary>
public static class QuestionScreens
{
    private static readonly Dictionary<QuestionModelType, Func<Node, QuestionScreenController>> Table = new()
    {
        [QuestionModelType.MultipleChoices] = TwoStepChoice,
        [QuestionModelType.CodeMultipleChoice] = TwoStepChoice,
        [QuestionModelType.OpenMultipleChoices] = node => new OpenMultipleChoicesController(node),
        [QuestionModelType.GridIn] = node => new GridInController(node),
        [QuestionModelType.OpenGridIn] = node => new OpenGridInController(node),
        [QuestionModelType.ECard] = node => new ECardController(node),
        [QuestionModelType.Flash] = node => new FlashController(node),
        [QuestionModelType.FlashCard] = node => new FlashCardController(node),
        [QuestionModelType.WordSoup] = node => new WordSoupController(node),
        [QuestionModelType.FillIn] = node => new FillInController(node),
        [QuestionModelType.FillSentence] = node => new FillSentenceController(node),
        [QuestionModelType.TypeWord] = node => new TypeWordController(node),
        [QuestionModelType.Shuffle] = node => new ShuffleController(node),
        [QuestionModelType.Connections] = node => new ConnectionController(node),
        [QuestionModelType.MatchCards] = node => new MatchCardController(node),
        [QuestionModelType.MemoryMatrix] = node => new MemoryMatrixController(node),
        [QuestionModelType.Hectoc] = node => new HectocQuestionController(node),
        [QuestionModelType.PrepClip] = node => new PrepClipsController(node),
        [QuestionModelType.Voice] = node => new VoiceController(node),
        [QuestionModelType.Conversation] = node => new ConversationController(node),
    };

    /// <summary>The template of a type's screen, or none for a type that cannot be shown.</summary>
    public static ITemplate<QuestionScreenController>? TemplateOf(QuestionModelType type) =>
        Table.TryGetValue(type, out var build) ? Template(build) : null;

    /// <summary>A new screen that covers <paramref name="area"/>, undrawn until it opens; none without a template.</summary>
    public static QuestionScreenController? Create(QuestionModelType type, Node area) =>
        TemplateOf(type)?.Create(area).Covering();

    /// <summary>A choice can be changed until the learner presses the check button.</summary>
    private static MultipleChoicesController TwoStepChoice(Node node) => new(node) { isTwoSteps = true };
}
