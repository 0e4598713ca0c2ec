namespace Quorvel.LocalServer.Content;

/// <summary>What a lesson is mostly made of, by the app's numbers.</summary>
public enum LessonKind
{
    Questions = 0,
    Grammar = 2,
    Clips = 3,
    Conversation = 4,
    Vocabulary = 5,
    Listening = 6,
    Test = 7,
    Flight = 8,
    Lecture = 9,
}
