namespace Core.Questions;

/// <summary>The map from a question's type number to its model class.</summary>
public static class QuestionUtilities
{
    /// <summary>The model class of a type number, or null for a number that this version does not know.</summary>
    public static Type? GetQuestionModelTypeByQuestionType(int type) =>
        (QuestionModelType)type switch
        {
            QuestionModelType.GridIn or QuestionModelType.OpenGridIn => typeof(QuestionGridInModel),
            QuestionModelType.MultipleChoices
            or QuestionModelType.CodeMultipleChoice
            or QuestionModelType.OpenMultipleChoices => typeof(QuestionMultipleChoicesModel),
            QuestionModelType.Connections => typeof(QuestionConnectionModel),
            QuestionModelType.FillIn or QuestionModelType.FillSentence => typeof(QuestionFillInModel),
            QuestionModelType.FlashCard => typeof(QuestionFlashCardModel),
            QuestionModelType.PrepClip => typeof(QuestionPrepClipsModel),
            QuestionModelType.MatchCards => typeof(QuestionMatchCardModel),
            QuestionModelType.Voice => typeof(QuestionVoiceModel),
            QuestionModelType.Shuffle => typeof(QuestionShuffleModel),
            QuestionModelType.Conversation => typeof(QuestionConversationModel),
            QuestionModelType.WordSoup => typeof(QuestionWordSoupModel),
            QuestionModelType.ECard => typeof(QuestionECardModel),
            QuestionModelType.Flash => typeof(QuestionFlashModel),
            QuestionModelType.MemoryMatrix => typeof(QuestionMemoryMatrixModel),
            QuestionModelType.Hectoc => typeof(QuestionHectocModel),
            QuestionModelType.TypeWord => typeof(QuestionTypeWordModel),
            _ => null,
        };
}
