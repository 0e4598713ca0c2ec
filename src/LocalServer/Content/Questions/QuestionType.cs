namespace Quorvel.LocalServer.Content;

/// <summary>The types of question, by the names that content uses and the numbers that the app knows.</summary>
public enum QuestionType
{
    Typed = 0,
    Choice = 1,
    Pairs = 2,
    Sentence = 3,
    FlashCard = 4,
    Clips = 5,
    MemoryCards = 6,
    Speak = 7,
    Order = 8,
    Conversation = 9,
    Code = 10,
    WordSoup = 11,
    Info = 12,
    FlashWords = 13,
    Matrix = 14,
    Hundred = 15,
    Gaps = 16,
    Spell = 17,
    OpenTyped = 18,
    OpenChoice = 19,

    /// <summary>A number that the app does not know, for seeing that it leaves such a question out.</summary>
    Unknown = 99,
}
