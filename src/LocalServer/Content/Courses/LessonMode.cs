namespace Quorvel.LocalServer.Content;

/// <summary>Whether answers are judged one by one, all at the end, or as the learner prefers.</summary>
public enum LessonMode
{
    Study = 0,
    Test = 1,
    Both = 2,
}
