namespace Core.Practice;

/// <summary>What the main button of a practice offers.</summary>
public enum RaiseButtonState
{
    Answer = 0,
    Check = 1,
    Continue = 2,
    DisableContinue = 3,
    Finish = 4,
}
