namespace Core.Startup;

/// <summary>Why the platform's account service gave no credential.</summary>
public sealed record PlatformError(int Code, string? Domain = null, string? LocalizedDescription = null)
{
    public const int CancelledByLearner = 1001;

    public string? LocalizedFailureReason { get; init; }

    public string? LocalizedRecoverySuggestion { get; init; }

    public IReadOnlyList<string?> LocalizedRecoveryOptions { get; init; } = [];

    public override string ToString() =>
        $"""
            Code: {Code},
            Domain: {Domain},
            LocalizedDescription: {LocalizedDescription},
            LocalizedFailureReason: {LocalizedFailureReason},
            LocalizedRecoverySuggestion: {LocalizedRecoverySuggestion},
            LocalizedRecoveryOptions: {RecoveryOptions}
            """;

    private string RecoveryOptions =>
        string.Join(", ", LocalizedRecoveryOptions.Where(option => !string.IsNullOrEmpty(option)));
}
