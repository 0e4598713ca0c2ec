namespace Core.Practice;

/// <summary>The kinds of practice. A session has exactly one; sets of them serve as masks.</summary>
[Flags]
public enum PracticeType
{
    None = 0,
    Normal = 1,
    ModuleDiagnostic = 2,
    CourseDiagnostic = 4,
    DailyLesson = 8,
    InitialDiagnostic = 16,
    Training = 32,
    Cls = 64,
    Challenge = 128,
    Flight = 256,
    Tester = 512,
}
