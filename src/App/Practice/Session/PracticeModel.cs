using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Core.Practice;

/// <summary>A practice as the server sends it: its questions, and one result for each of them.</summary>
public sealed class PracticeModel
{
    public bool checkAtEnd { get; set; }
    public bool isGrammar { get; set; }
    public bool viewedVideos { get; set; }

    /// <summary>The session sets it from the first question's type, whatever the server says.</summary>
    public bool isPrepclip { get; set; }

    public bool isFlight { get; set; }
    public bool isConversation { get; set; }

    /// <summary>Shows the CLS button for every question.</summary>
    public bool clsEnabled { get; set; }

    public int remainingLives { get; set; }
    public int livesPerTest { get; set; }
    public int totalScore { get; set; }
    public int roundNumber { get; set; }
    public int maxScore { get; set; }

    /// <summary>A <see cref="TestInstanceType"/> number.</summary>
    public int type { get; set; }

    public string body { get; set; } = "";
    public string? image { get; set; }
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public string userId { get; set; } = "";
    public string testId { get; set; } = "";
    public string passed { get; set; } = "";
    public string id { get; set; } = "";

    /// <summary>Shown before the first question.</summary>
    public string indications { get; set; } = "";

    public QuestionModel[] questions { get; set; } = [];

    /// <summary>Paired with <see cref="questions"/> by position.</summary>
    public QuestionResultModel[] questionResults { get; set; } = [];

    public LessonVideoModel? lessonVideo { get; set; }
    public LessonVideoModel[] videos { get; set; } = [];
    public string? mathCalculatorUrl { get; set; }

    /// <summary>
    /// Reads a practice with each question as the model class of its type; a question of an unknown type
    /// is dropped with its result. Fails when the text is no practice, or a question has no result.
    /// </summary>
    public static bool GetFullPracticeFromJson(string? json, [NotNullWhen(true)] out PracticeModel? practice)
    {
        try
        {
            practice = Read(json);
            return true;
        }
        catch (JsonException error)
        {
            Log.Error($"Parsing error: {error.Message}");
            practice = null;
            return false;
        }
    }

    private static PracticeModel Read(string? json)
    {
        if (
            Json.Read<PracticeModel>(json) is not { } practice
            || Json.Read<UntypedLists>(json) is not { questions: { } questions, questionResults: { } results }
            || questions.Length > results.Length
        )
            throw new JsonException("A practice needs its questions and a result for each of them.");

        var pairs = questions.Zip(results, ReadPair).OfType<Pair>().ToArray();
        practice.questions = [.. pairs.Select(pair => pair.Question)];
        practice.questionResults = [.. pairs.Select(pair => pair.Result)];
        return practice;
    }

    private static Pair? ReadPair(JsonElement question, QuestionResultModel? result)
    {
        if (result is null)
            throw new JsonException("A result of the practice is null.");

        if (QuestionUtilities.GetQuestionModelTypeByQuestionType(result.type) is not { } modelType)
        {
            Log.Error($"Unknow question type with number: {result.type}");
            return null;
        }

        if (question.Deserialize(modelType, Json.Options) is not QuestionModel model)
            throw new JsonException("A question of the practice is null.");
        // The result's type picks the screen, which refuses a question that names none.
        if (model.questionType == 0)
            model.questionType = result.type;
        return new Pair(model, result);
    }

    private sealed record UntypedLists(JsonElement[]? questions, QuestionResultModel?[]? questionResults);

    private sealed record Pair(QuestionModel Question, QuestionResultModel Result);
}
