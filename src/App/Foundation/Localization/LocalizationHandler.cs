namespace Core;

/// <summary>Keeps a localisation key and its texts on a node. It has no behaviour of its own.</summary>
public sealed class LocalizationHandler(Node node) : Component(node)
{
    public string keyName { get; set; } = "";
    public string key { get; set; } = "";
    public List<string> currentTranslation { get; } = [];
}
