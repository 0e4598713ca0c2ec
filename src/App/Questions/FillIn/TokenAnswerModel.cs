namespace Core.Questions;

/// <summary>
/// One placed tile. The raw answer of a fill-in or fill-sentence question is an array of these.
/// </summary>
public sealed class TokenAnswerModel
{
    public string id { get; set; } = "";
    public string text { get; set; } = "";
}
