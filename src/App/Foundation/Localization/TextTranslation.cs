namespace Core;

/// <summary>Tags a node with a localisation key. It has no behaviour of its own.</summary>
public sealed class TextTranslation(Node node) : Component(node)
{
    public string key { get; set; } = "";
}
