/*
 * Fixes the number of each kind, since LessonModel holds its type as a plain int.
 */
namespace Core.Practice;

/// <summary>The kinds of lesson.</summary>
public enum LessonType
{
    Questions = 0,
    Bellimont = 1,
    Grammar = 2,
    VClips = 3,
    Conversation = 4,
    Vocabulary = 5,
    ListeningAndSpeaking = 6,
    TestSection = 7,
    Flight = 8,
    Lecture = 9,
}
