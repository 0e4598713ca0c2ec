namespace Core.Questions;

/// <summary>Judges words taken from a pool. They are given by their places; none stands for an empty gap.</summary>
public interface ITokenRule
{
    string CorrectAnswer { get; }

    /// <summary>Whether the words make an answer that can be checked.</summary>
    bool IsComplete(IReadOnlyList<string?> placed);

    bool IsCorrect(IReadOnlyList<string?> placed);

    /// <summary>Whether each word of a complete answer is shown as right. This is feedback, not the judgement.</summary>
    IEnumerable<bool> Marks(IReadOnlyList<string?> placed);
}
