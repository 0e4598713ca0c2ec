namespace Core.Profile;

/// <summary>Marks a node as a place for developers' experiments. It has no behaviour.</summary>
public sealed class LabManager(Node node) : Component(node);
