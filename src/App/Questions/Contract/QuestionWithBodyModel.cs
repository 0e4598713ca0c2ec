namespace Core.Questions;

/// <summary>A question whose body is composed of text and media.</summary>
public abstract class QuestionWithBodyModel : QuestionModel
{
    public string? audioUrl { get; set; }

    /// <summary>The main audio, spoken slowly.</summary>
    public string? slowAudioUrl { get; set; }

    public string? imageUrl { get; set; }
    public string? videoUrl { get; set; }
    public VideoProvider videoProvider { get; set; }
}
