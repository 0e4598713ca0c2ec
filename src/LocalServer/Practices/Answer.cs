namespace Quorvel.LocalServer.Practices;

/// <summary>What a learner did with one question. The app judges answers itself, and sends its verdict as the result.</summary>
internal sealed record Answer
{
    public int QuestionId { get; init; }
    public bool Answered { get; init; }
    public bool Result { get; init; }
    public string? RawAnswer { get; init; }
    public string? SelectedAnswerId { get; init; }
    public string? DateStarted { get; init; }
    public string? DateFinished { get; init; }
}
