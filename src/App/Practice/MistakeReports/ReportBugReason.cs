namespace Core.Practice;

/// <summary>Why a learner reports a question.</summary>
public enum ReportBugReason
{
    TooHard = 0,
    WrongData = 1,
    OtherThing = 2,
}
