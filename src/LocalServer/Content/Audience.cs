namespace Quorvel.LocalServer.Content;

/// <summary>Whom content is sent to: the server's root address as they reach it, and their language code.</summary>
public sealed record Audience(string Root, string? Language);
