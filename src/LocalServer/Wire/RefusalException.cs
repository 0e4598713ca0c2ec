namespace Quorvel.LocalServer.Wire;

/// <summary>Refuses a request: its changes are rolled back, and the message goes out as the text of a 400.</summary>
internal sealed class RefusalException(string message) : Exception(message);
