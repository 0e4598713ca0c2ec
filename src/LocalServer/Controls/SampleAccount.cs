namespace Quorvel.LocalServer.Controls;

/// <summary>How to reach a sample learner's account. A guest has no address.</summary>
public sealed record SampleAccount(string Id, string? Email);
