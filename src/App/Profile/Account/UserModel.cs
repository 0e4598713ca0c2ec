namespace Core.Profile;

/// <summary>The signed-in learner's account. It is replaced whole at each refresh.</summary>
public sealed class UserModel
{
    public string id { get; set; } = "";
    public string shortId { get; set; } = "";
    public string userName { get; set; } = "";
    public string email { get; set; } = "";
    public string phoneNumber { get; set; } = "";
    public string firstName { get; set; } = "";
    public string lastName { get; set; } = "";
    public string? imageUrl { get; set; }
    public int score { get; set; }
    public DateTime? birthday { get; set; }

    /// <summary>Empty on a brand-new account.</summary>
    public string? lastCourseId { get; set; }

    /// <summary>The current course, if there is one.</summary>
    public string? courseId { get; set; }

    public string courseName { get; set; } = "";
    public string fullName { get; set; } = "";

    /// <summary>A <see cref="Country.code"/>; empty until onboarding has asked for it.</summary>
    public string? country { get; set; }

    public bool showWelcomingWizard { get; set; }
    public GoalModel? dailyGoal { get; set; }

    /// <summary>The account may use the developer switches and tools.</summary>
    public bool developmentModeEnabled { get; set; }

    public string invitationCode { get; set; } = "";
    public string appleId { get; set; } = "";
    public string invitationCoinsReward { get; set; } = "";

    /// <summary>The text of the profile's invitation block.</summary>
    public string profileText { get; set; } = "";

    /// <summary>Replaces the invitation block when present.</summary>
    public UserSpecialProfileDataViewModel? userSpecialProfileData { get; set; }

    public double tutoringCredits { get; set; }
    public CommunicationPreference communication { get; set; }
    public int coins { get; set; }
    public int level { get; set; }
    public string title { get; set; } = "";
    public string? titleUrl { get; set; }
    public string nextTitle { get; set; } = "";
    public int ranking { get; set; }
    public string? nextTitleUrl { get; set; }

    /// <summary>Percent of the way to the next level.</summary>
    public float progress { get; set; }

    public string? avatarId { get; set; }
    public OriginModel? userSource { get; set; }
    public PurposeModel? appPurposeViewModel { get; set; }

    /// <summary>From 0 to 1.</summary>
    public double profileCompletion { get; set; }

    public bool onboardingCompleted { get; set; }

    public string VisualScore => StringUtil.FormatPoints(score);
    public string VisualCoins => StringUtil.FormatPoints(coins);

    public override string ToString() => $"{id} - {courseId}";
}
