namespace Core.Links;

/// <summary>Holds a link for a developer to try. It does nothing by itself.</summary>
public sealed class DynamicLinksSimulator(Node node) : Component(node)
{
    public string link { get; set; } = "";

    public bool absolute { get; set; }
}
