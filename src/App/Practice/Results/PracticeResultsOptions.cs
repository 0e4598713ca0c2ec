namespace Core.Practice;

/// <summary>What the main button of a failed practice offers.</summary>
public enum PracticeResultsOptions
{
    Continue = 0,
    Retry = 1,
}
