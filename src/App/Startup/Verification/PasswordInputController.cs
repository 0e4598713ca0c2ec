namespace Core.Startup;

/// <summary>Marks an input as one for a password. It has no behaviour of its own.</summary>
public sealed class PasswordInputController(Node node) : Component(node);
