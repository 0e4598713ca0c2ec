namespace Quorvel.LocalServer.Practices;

/// <summary>What a practice is for, by the numbers that the app knows.</summary>
internal enum PracticeKind
{
    Lesson = 0,
    ModuleTest = 2,
    Challenge = 5,
    Diagnostic = 6,
    Contest = 9,
    Training = 10,
    FailedQuestions = 11,
}

/// <summary>One sitting: where its questions came from and, once it is finished, how it went.</summary>
internal sealed record Practice
{
    public required string Id { get; init; }

    /// <summary>Null for the quiz that is offered before sign-in.</summary>
    public string? LearnerId { get; init; }
    public PracticeKind Kind { get; init; }
    public required string CourseId { get; init; }
    public string? ModuleId { get; init; }

    /// <summary>The lesson whose round is played. A training may borrow a round too, without advancing the lesson.</summary>
    public string? LessonId { get; init; }
    public int Round { get; init; }
    public DateTime? FinishedAt { get; init; }
    public bool Passed { get; init; }
    public int Correct { get; init; }
    public int Incorrect { get; init; }
    public int Unanswered { get; init; }
    public int Points { get; init; }

    /// <summary>The module or level in which a diagnostic placed the learner.</summary>
    public string? Placement { get; init; }

    /// <summary>The JSON that answered the finish, kept so that a repeat of it gets the same.</summary>
    public string? Outcome { get; init; }
}
