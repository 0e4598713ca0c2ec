/*
 * Checks the rules that decide whether onboarding is due, which steps it lists and which course it
 * leads to. Learner and Configuration build the two inputs that IsDue and StepsFor weigh against
 * each other, and CourseFor is given its categories directly. No screen is opened, so the rules
 * are tested by themselves.
 */
namespace Core.Tests;

public sealed class OnboardingTests
{
    /// <summary>
    /// The sum of the seven step flags, 1 + 2 + 4 + 8 + 16 + 32 + 64, so it switches all of them
    /// on.
    /// </summary>
    private const int Every = 127;

    /// <summary>
    /// For a learner who has answered, a null video leaves nothing due, but an empty string still
    /// counts as one.
    /// </summary>
    [Theory]
    [InlineData(false, null, true)]
    [InlineData(true, null, false)]
    [InlineData(true, "", true)]
    public void IsDueWhileAnAnswerIsMissingOrAVideoIsNamed(bool answered, string? video, bool expected)
    {
        var (user, configuration) = (Learner(answered), Configuration(Every, video));
        Assert.Equal(expected, Onboarding.IsDue(user, configuration));

        // Completion outranks the rest: the same learner and configuration are no longer due,
        // whatever the case expected before.
        user.onboardingCompleted = true;
        Assert.False(Onboarding.IsDue(user, configuration));
    }

    /// <summary>
    /// Resuming brings back steps that are already answered: the third row lists 1 to 32 where the
    /// second lists just 2. Flags still limit the list, so 17 gives 1 and 16, and 0 gives nothing
    /// even when resuming.
    /// </summary>
    [Theory]
    [InlineData(Every, "film", false, false, new[] { 1, 2, 4, 8, 16, 32, 64 })]
    [InlineData(Every, "", true, false, new[] { 2 })]
    [InlineData(Every, "", true, true, new[] { 1, 2, 4, 8, 16, 32 })]
    [InlineData(17, "film", false, false, new[] { 1, 16 })]
    [InlineData(0, "film", false, true, new int[0])]
    public void ListsTheStepsThatAreSwitchedOnAndNeeded(
        int flags,
        string video,
        bool answered,
        bool resuming,
        int[] expected
    ) =>
        Assert.Equal(
            expected,
            Onboarding
                .StepsFor(Learner(answered), Configuration(flags, video), resuming)
                .Select(step => (int)step)
        );

    [Fact]
    public void AnEmptyCountryAndANullAvatarInAReplyLeaveTheirStepsDue()
    {
        // Empty objects count as answers, whereas an empty country and a null avatar do not. That
        // leaves two steps due.
        var user = Json.Read<UserModel>(
            """
            {"id":"u1","appPurposeViewModel":{},"userSource":{},"dailyGoal":{},"country":"","avatarId":null,
             "birthday":null,"communication":2}
            """
        )!;
        var configuration = Configuration(Every, null);
        // Without a default category the category step would be listed too.
        configuration.defaultCourseCategory = new();

        Assert.Equal(
            [StudentOnboardingSteps.UserInformation, StudentOnboardingSteps.UserAvatar],
            Onboarding.StepsFor(user, configuration, resuming: false)
        );
        Assert.Equal(
            ("u1 - ", null, CommunicationPreference.Sms),
            (user.ToString(), user.birthday, user.communication)
        );
    }

    [Fact]
    public void ADefaultCategoryReplacesTheCategoryStep()
    {
        var configuration = Configuration(Every, null);
        configuration.defaultCourseCategory = new();
        Assert.Empty(Onboarding.StepsFor(Learner(answered: true), configuration, resuming: false));
    }

    /// <summary>
    /// With both categories selected, or neither, there is no single course to lead to and the
    /// result is null.
    /// </summary>
    [Theory]
    [InlineData(false, true, "second")]
    [InlineData(true, true, null)]
    [InlineData(false, false, null)]
    public void OnlyASingleCategoryLeadsToItsCourse(bool first, bool second, string? expected) =>
        Assert.Equal(
            expected,
            Onboarding.CourseFor([
                new() { Selected = first, DefaultCourseId = "first" },
                new() { Selected = second, DefaultCourseId = "second" },
            ])
        );

    /// <summary>
    /// The unanswered learner has the model's defaults. The answered one fills the fields that the
    /// steps look at, and it is their presence that counts in these tests.
    /// </summary>
    private static UserModel Learner(bool answered) =>
        answered
            ? new()
            {
                appPurposeViewModel = new(),
                userSource = new(),
                country = "PE",
                dailyGoal = new(),
                avatarId = "axo",
            }
            : new();

    private static AppConfiguration Configuration(int steps, string? video) =>
        new()
        {
            studentOnboardingEnabled = true,
            courseCategoriesEnabled = true,
            studentOnboardingSteps = (StudentOnboardingSteps)steps,
            welcomingVideoUrl = video,
        };
}
