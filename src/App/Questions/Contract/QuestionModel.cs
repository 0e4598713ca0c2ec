namespace Core.Questions;

/// <summary>What every question has, whatever its type.</summary>
public class QuestionModel
{
    /// <summary>The question text, trimmed.</summary>
    public string? body
    {
        get => field?.Trim();
        set;
    }

    /// <summary>The second-language line under the question text, trimmed.</summary>
    public string? bodySpanish
    {
        get => field?.Trim();
        set;
    }

    /// <summary>The instruction above the question text, trimmed.</summary>
    public string definitions
    {
        get => field.Trim();
        set;
    } = "";

    /// <summary>Shows the CLS button for this question, even when the practice does not.</summary>
    public bool clsEnabled { get; set; }

    /// <summary>The main audio starts by itself once it has loaded.</summary>
    public bool autoplay { get; set; }

    public int id { get; set; }
    public int difficulty { get; set; }

    /// <summary>The question's countdown in a timed practice.</summary>
    public int questionsTimer { get; set; }

    /// <summary>A <see cref="QuestionModelType"/> number.</summary>
    public int questionType { get; set; }

    public string lessonId { get; set; } = "";

    /// <summary>Shown with a correct answer.</summary>
    public string positivePhrase { get; set; } = "";

    /// <summary>Shown with a wrong answer, and when time runs out.</summary>
    public string encouragingPhrase { get; set; } = "";

    /// <summary>Each model class has its own default, which the server may override.</summary>
    public EvaluateMethod evaluateMethod { get; set; }

    public ExplanationModel[] explanations { get; set; } = [];
    public QuestionGroupModel? questionGroup { get; set; }

    /// <summary>Offers a button that opens <see cref="questionGroup"/>.</summary>
    public bool hasSharedContent { get; set; }

    /// <summary>Replaces the practice's calculator page when it is not empty.</summary>
    public string? mathCalculatorUrl { get; set; }

    public int type => questionType;
}
