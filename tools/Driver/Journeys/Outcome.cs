namespace Quorvel.Driver;

/// <summary>How a run of a journey ended, what it printed and which shots it took.</summary>
public sealed record Outcome(JourneyOptions Options, bool Passed, string Output, List<string> Shots);
