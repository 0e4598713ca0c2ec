/*
 * Gives each kind a fixed number, from 0 for Achievement to 27 for Product. A NoteModel whose
 * contentType is not set reads as Achievement, because 0 is the enum's default.
 */
namespace Core.Questions;

/// <summary>The kinds of content that the server knows.</summary>
public enum ContentType
{
    Achievement = 0,
    Challenge = 1,
    Course = 2,
    FullTest = 3,
    Game = 4,
    HeadToHead = 5,
    Leaderboard = 6,
    Lesson = 7,
    Level = 8,
    Module = 9,
    Parent = 10,
    Practice = 11,
    Duel = 12,
    Question = 13,
    Streak = 14,
    Student = 15,
    Teacher = 16,
    Test = 17,
    Title = 18,
    Topic = 19,
    Tutor = 20,
    User = 21,
    Video = 22,
    Zone = 23,
    TutoringRequest = 24,
    TutoringSession = 25,
    QuestionGroup = 26,
    Product = 27,
}
