namespace Pathwick.Exceptions;

/// <summary>A link is empty, or does not begin with the prefix that it was parsed with.</summary>
public sealed class InvalidPrefixUrlException(string message) : ArgumentException(message);
