using static Core.StudentOnboardingSteps;

namespace Core.Startup;

/// <summary>Decides who is shown the wizard, which of its steps, and where it ends.</summary>
public static class Onboarding
{
    /// <summary>Any video address counts here, even an empty one, for which the wizard then has no step.</summary>
    public static bool IsDue(UserModel user, AppConfiguration? configuration) =>
        configuration is { studentOnboardingEnabled: true }
        && !user.onboardingCompleted
        && (Answers(user).ContainsValue(false) || configuration.welcomingVideoUrl is not null);

    /// <summary>The steps in order. A resumed wizard has the answered ones too, as it had before it was interrupted.</summary>
    public static IEnumerable<StudentOnboardingSteps> StepsFor(
        UserModel user,
        AppConfiguration configuration,
        bool resuming
    )
    {
        var answers = Answers(user);
        return Enum.GetValues<StudentOnboardingSteps>()
            .Where(step =>
                step != None && configuration.studentOnboardingSteps.HasFlag(step) && IsNeeded(step)
            );

        bool IsNeeded(StudentOnboardingSteps step) =>
            step switch
            {
                CourseCategorySelection => configuration
                    is { courseCategoriesEnabled: true, defaultCourseCategory: null },
                WelcomingVideo => !string.IsNullOrEmpty(configuration.welcomingVideoUrl),
                _ => resuming || !answers[step],
            };
    }

    /// <summary>The course to show a learner who chose exactly one category.</summary>
    public static string? CourseFor(IEnumerable<CourseCategoryModel> categories) =>
        categories.Where(category => category.Selected).ToList() is [var only] ? only.DefaultCourseId : null;

    private static Dictionary<StudentOnboardingSteps, bool> Answers(UserModel user) =>
        new()
        {
            [UserPurpose] = user.appPurposeViewModel is not null,
            [UserSource] = user.userSource is not null,
            [UserInformation] = !string.IsNullOrEmpty(user.country),
            [UserDailyGoal] = user.dailyGoal is not null,
            [UserAvatar] = !string.IsNullOrEmpty(user.avatarId),
        };
}
