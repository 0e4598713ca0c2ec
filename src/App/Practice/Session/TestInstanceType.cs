namespace Core.Practice;

/// <summary>What the server made a practice from.</summary>
public enum TestInstanceType
{
    Lesson = 0,
    Topic = 1,
    Module = 2,
    Course = 3,
    Test = 4,
    Challenge = 5,
    Diagnostic = 6,
    TutorTest = 7,
    Assignment = 8,
    Contest = 9,
    Training = 10,
    FailedQuestions = 11,
}
