using System.Globalization;

namespace Core.Practice;

/// <summary>The results of a practice as the session fills them in, and which questions have been dealt with.</summary>
public sealed class AnswerSheet
{
    public const int NoQuestion = -1;

    private readonly bool[] questionAnswered;

    public AnswerSheet(string practiceId, QuestionResultModel[] results)
    {
        Results = results;
        questionAnswered = new bool[results.Length];
        WholeAnswers = new object?[results.Length];
        foreach (var result in results)
            result.testInstanceId = practiceId;
    }

    public static AnswerSheet Empty { get; } = new("", []);

    public QuestionResultModel[] Results { get; }

    /// <summary>What each question screen needs to show its answer again. It never leaves the device.</summary>
    public object?[] WholeAnswers { get; }

    public bool AreAllAnswered => !questionAnswered.Contains(false);

    /// <summary>Notes who had a question before them, and from when until now.</summary>
    public static void Stamp(QuestionResultModel result, DateTime started)
    {
        result.dateStarted = started.ToString(CultureInfo.InvariantCulture);
        result.dateFinished = Host.Current.LocalNow.ToString(CultureInfo.InvariantCulture);
        result.userId = DataManager.userId;
    }

    /// <summary>Writes an answer into its result. The server reads only a plain multiple choice as an identifier.</summary>
    public static void Record(QuestionResultModel result, bool correct, string? answer, DateTime started)
    {
        (result.result, result.answered) = (correct, true);
        if ((QuestionModelType)result.type == QuestionModelType.MultipleChoices)
            result.selectedAnswerId = answer;
        else
            result.rawAnswer = answer;
        Stamp(result, started);
    }

    /// <summary>True after a time-out too, although that leaves the result unanswered.</summary>
    public bool IsAnswered(int index) => questionAnswered.ElementAtOrDefault(index);

    public void MarkAnswered(int index) => questionAnswered[index] = true;

    /// <summary>Takes back an answer that the learner has cleared.</summary>
    public void Withdraw(int index)
    {
        var result = Results[index];
        questionAnswered[index] = result.answered = result.result = false;
        result.selectedAnswerId = result.rawAnswer = null;
    }

    /// <summary>Stamps a question and all that follow it, leaving their answers as they are.</summary>
    public void StampFrom(int index, DateTime started)
    {
        foreach (var result in Results.Skip(index))
            Stamp(result, started);
    }

    /// <summary>The nearest unanswered question, counting from <paramref name="start"/> itself, or <see cref="NoQuestion"/>.</summary>
    public int NextUnanswered(int start, bool backward)
    {
        for (var index = start; index >= 0 && index < questionAnswered.Length; index += backward ? -1 : 1)
            if (!questionAnswered[index])
                return index;
        return NoQuestion;
    }
}
