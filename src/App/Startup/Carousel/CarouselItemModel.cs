namespace Core.Startup;

/// <summary>One page of the first-launch carousel.</summary>
public sealed class CarouselItemModel
{
    /// <summary>The page's position, from 0.</summary>
    public int order { get; set; }

    public string id { get; set; } = "";
    public string title { get; set; } = "";
    public string description { get; set; } = "";
    public string? imageUrl { get; set; }

    /// <summary>An HTML colour, with or without "#"; may be empty.</summary>
    public string color { get; set; } = "";
}
