namespace Core.Questions;

/// <summary>The type number of a question, which selects its model class and its screen.</summary>
public enum QuestionModelType
{
    GridIn = 0,
    MultipleChoices = 1,
    Connections = 2,
    FillIn = 3,
    FlashCard = 4,
    PrepClip = 5,
    MatchCards = 6,
    Voice = 7,
    Shuffle = 8,
    Conversation = 9,
    CodeMultipleChoice = 10,
    WordSoup = 11,
    ECard = 12,
    Flash = 13,
    MemoryMatrix = 14,
    Hectoc = 15,
    FillSentence = 16,
    TypeWord = 17,
    OpenGridIn = 18,
    OpenMultipleChoices = 19,
}
