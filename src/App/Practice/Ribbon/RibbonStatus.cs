namespace Core.Practice;

/// <summary>The verdict that the feedback ribbon shows.</summary>
public enum RibbonStatus
{
    Correct = 0,
    SemiCorrect = 1,
    Wrong = 2,
}
