using System.Text.Json.Nodes;

namespace Quorvel.LocalServer.Content;

/// <summary>A question, ready to be sent in any language.</summary>
public sealed record Question
{
    private readonly WireObject members;

    internal Question(WireObject members) => this.members = members;

    /// <summary>Follows from the question's position in its lesson or test, so other edits do not change it.</summary>
    public required int Id { get; init; }
    public required QuestionType Type { get; init; }

    /// <summary>Null for the questions of tests and diagnostics.</summary>
    public string? LessonId { get; init; }

    /// <summary>The time allowed; 0 for no limit.</summary>
    public int Seconds { get; init; }
    public int Difficulty { get; init; }

    /// <summary>The same for questions that share a passage; 0 without one.</summary>
    public int GroupId { get; init; }

    /// <summary>False for a question that only shows something or takes any answer, and so cannot be got wrong.</summary>
    public bool IsGraded =>
        Type is not (QuestionType.FlashCard or QuestionType.Clips or QuestionType.OpenTyped)
        && members["answers"] is not WireObject[] { Length: 0 };

    /// <summary>The question as the app reads it. "evaluateMethod" is left out, so that each type keeps its own.</summary>
    public JsonObject ToWire(Audience audience)
    {
        var wire = members.Render(audience);
        wire["id"] = Id;
        wire["questionType"] = (int)Type;
        wire["lessonId"] = LessonId;
        wire["questionsTimer"] = Seconds;
        wire["difficulty"] = Difficulty;
        return wire;
    }
}
