namespace Core.Links;

/// <summary>Thrown by an endpoint that cannot do what its link asks. The router counts the link as failed.</summary>
public sealed class LinkFailedException(string message) : Exception(message);
