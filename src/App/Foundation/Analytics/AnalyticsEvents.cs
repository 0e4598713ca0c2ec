/*
 * Supplies event names for Analytics.LogEvent, which puts the name first in its log line and any
 * parameters after it. The text is what gets reported, not the constant's name, so rewording one
 * changes the event.
 */
namespace Core;

/// <summary>The names of the app's own analytics events.</summary>
public static class AnalyticsEvents
{
    public const string StartPractice = "Start Practice";
    public const string StartQuickTraining = "Start Quick Training";
    public const string StartModuleTest = "Start Module Test";
    public const string StartCourseDiagnostic = "Start Course Diagnostic";
    public const string StartChallenge = "Start Challenge";
    public const string StartCls = "Start Cls";
    public const string StartInitialDiagnostic = "Start Initial Diagnostic";
    public const string FinishPractice = "Finish Practice";
    /// <summary>
    /// Distinct from StandardLogIn, whose text is "login": a search for one does not find the
    /// other.
    /// </summary>
    public const string LogIn = "Log In";
    public const string LogOut = "Log Out";
    public const string SelectAvatar = "Select Avatar";
    public const string ChangeLanguage = "Change Language";
    public const string RateApp = "Rate App";
    public const string UserScore150 = "user_score_150";

    // Events that analytics services know by these names.
    public const string StandardLogIn = "login";
    public const string StandardSignUp = "sign_up";
}
