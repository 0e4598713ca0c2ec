namespace Core.Questions;

/// <summary>
/// The outcome of one question. It arrives with the practice, is completed on the device and goes back when
/// the practice finishes.
/// </summary>
public sealed class QuestionResultModel
{
    /// <summary>The answer was judged correct.</summary>
    public bool result { get; set; }

    public bool answered { get; set; }
    public int questionId { get; set; }

    /// <summary>The <see cref="QuestionModelType"/> number that selects the question's model class.</summary>
    public int type { get; set; }

    public int questionGroupId { get; set; }
    public int difficulty { get; set; }
    public string? id { get; set; }

    /// <summary>The practice's identifier.</summary>
    public string? testInstanceId { get; set; }

    public string? userId { get; set; }
    public string? dateStarted { get; set; }
    public string? dateFinished { get; set; }

    /// <summary>The learner's answer to any type but multiple choice.</summary>
    public string? rawAnswer { get; set; }

    /// <summary>The learner's answer to a multiple-choice question.</summary>
    public string? selectedAnswerId { get; set; }
}
