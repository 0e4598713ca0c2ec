namespace Quorvel.Desktop;

/// <summary>The program cannot run as it was asked to. The message says why, and is all that is printed.</summary>
public sealed class UsageException(string message, Exception? cause = null) : Exception(message, cause);
