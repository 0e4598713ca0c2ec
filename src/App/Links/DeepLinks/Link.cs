namespace Core.Links;

/// <summary>The data of a local notification that leads somewhere.</summary>
public sealed class Link
{
    /// <summary>A whole link, with the app's link prefix.</summary>
    public string? deeplink { get; set; }
}
