namespace Core.Questions;

/// <summary>A word that a prep-clip practice presents, with its translation.</summary>
public sealed class PresentationWordModel
{
    public string body { get; set; } = "";
    public string bodySpanish { get; set; } = "";
}
