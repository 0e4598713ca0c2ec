namespace Glimbar;

/// <summary>How grave a message of <see cref="LogNotification"/> is.</summary>
public enum TypeLog
{
    Normal = 0,
    Assertion = 1,
    Error = 2,
    Warning = 3,
}
