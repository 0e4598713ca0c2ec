namespace Quorvel.Driver;

/// <summary>Ends a journey. The message is the reason, fit to print under the step.</summary>
public sealed class StepFailure(string reason) : Exception(reason);
