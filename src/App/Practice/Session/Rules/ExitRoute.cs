namespace Core.Practice;

/// <summary>Where the learner lands after leaving a practice without results.</summary>
public enum ExitRoute
{
    Nowhere,
    SignIn,
    LevelSelector,
    Topics,
    Lesson,
}

/// <summary>Leads each kind of practice back to where such practices start.</summary>
public static class ExitRoutes
{
    public static ExitRoute For(PracticeType type, bool isSignedIn, bool isDiagnostic, bool fromLevels) =>
        type switch
        {
            _ when !isSignedIn => ExitRoute.SignIn,
            _ when isDiagnostic => fromLevels ? ExitRoute.LevelSelector : ExitRoute.Topics,
            PracticeType.Normal or PracticeType.Cls or PracticeType.Flight or PracticeType.Tester =>
                ExitRoute.Lesson,
            PracticeType.DailyLesson
            or PracticeType.Training
            or PracticeType.Challenge
            or PracticeType.ModuleDiagnostic => ExitRoute.Topics,
            _ => ExitRoute.Nowhere,
        };
}
