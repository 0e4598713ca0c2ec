namespace Core;

/// <summary>The steps that the onboarding wizard shows.</summary>
[Flags]
public enum StudentOnboardingSteps
{
    None = 0,
    UserPurpose = 1,
    CourseCategorySelection = 2,
    UserSource = 4,
    UserInformation = 8,
    UserDailyGoal = 16,
    UserAvatar = 32,
    WelcomingVideo = 64,
}
