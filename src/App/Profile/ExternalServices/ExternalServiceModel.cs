namespace Core.Profile;

/// <summary>A web service that the app links to.</summary>
public sealed class ExternalServiceModel
{
    public string title { get; set; } = "";
    public string? imageUrl { get; set; }
    public string serviceUrl { get; set; } = "";
}
