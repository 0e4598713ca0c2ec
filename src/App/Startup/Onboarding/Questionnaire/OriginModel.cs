namespace Core.Startup;

/// <summary>A place where the learner may have heard of the app.</summary>
public sealed class OriginModel
{
    public string id { get; set; } = "";
    public string title { get; set; } = "";
    public string titleSpanish { get; set; } = "";
    public string? imageUrl { get; set; }
    public string color { get; set; } = "";
}
