namespace Core;

/// <summary>The names, as the server spells them, of the features that it can switch on.</summary>
public static class SpecialFeaturesKeys
{
    public static string None => "None";
    public static string SmsConsents => "SmsContents";
    public static string PracticeReview => "PracticeReview";
    public static string ExternalServices => "ExternalServices";
    public static string VCards => "VCards";
    public static string FailureQuestions => "FailedQuestions";
    public static string StudyModeSetting => "StudyModeSetting";
    public static string PremiumLessons => "PremiumLessons";
    public static string Tutors => "Tutors";
    public static string Chat => "Chat";
    public static string Colleges => "Colleges";
    public static string AppLive => "AppLive";
    public static string Speak => "Speak";
    public static string Calculators => "Calculator";
    public static string Announcement => "Announcement";
    public static string TutorsChat => "TutorsChat";

    /// <summary>Every name, in a fixed order: a tab of the bottom bar names its feature by position.</summary>
    public static IReadOnlyList<string> AllKeys { get; } =
    [
        None,
        SmsConsents,
        PracticeReview,
        ExternalServices,
        VCards,
        FailureQuestions,
        StudyModeSetting,
        PremiumLessons,
        Tutors,
        Chat,
        Colleges,
        AppLive,
        Speak,
        Calculators,
        Announcement,
        TutorsChat,
    ];
}
