namespace Core.Links;

/// <summary>Marks the place in the scene for links to the administration site. It has no behaviour.</summary>
public sealed class GoToAdminManager(Node node) : Component(node);
