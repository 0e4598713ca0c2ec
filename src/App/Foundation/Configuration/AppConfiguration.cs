namespace Core;

/// <summary>The edition's settings on the server, fetched at every start. What the server leaves out is null.</summary>
public sealed class AppConfiguration
{
    public string? id { get; set; }
    public int appType { get; set; }
    public string? name { get; set; }
    public string? headline { get; set; }
    public string? description { get; set; }

    /// <summary>The mascot's name.</summary>
    public string? characterName { get; set; }
    public string? websiteUrl { get; set; }
    public string? instagramUrl { get; set; }
    public string? facebookUrl { get; set; }
    public string? termsOfServiceUrl { get; set; }
    public string? privacyPolicyUrl { get; set; }
    public string? studentsHelpLink { get; set; }
    public string? supportEmail { get; set; }
    public string? salesEmail { get; set; }
    public string? phone { get; set; }

    /// <summary>The code of the country that heads the country list.</summary>
    public string? defaultCountry { get; set; }

    /// <summary>The picture of the catalogue's top bar.</summary>
    public string? botImageUrl { get; set; }
    public string? defaultCourseId { get; set; }
    public string? speakCourseId { get; set; }
    public AppVersionModel? versions { get; set; }
    public string? defaultLanguage { get; set; }

    /// <summary>The page that the chat entry points open while the chat service is off.</summary>
    public string? chatUrl { get; set; }
    public string? welcomingVideoUrl { get; set; }
    public VideoProvider welcomingVideoProvider { get; set; }
    public string? tutoringWelcomingVideoUrl { get; set; }
    public VideoProvider tutoringWelcomingVideoProvider { get; set; }

    /// <summary>The topic of the extra lessons; there are none without it.</summary>
    public string? premiumLessonsTopicId { get; set; }
    public SpecialFeatureViewModel[]? SpecialFeatures { get; set; }
    public AppLayout AppLayout { get; set; }
    public string? stripeApiKey { get; set; }
    public string? payPalClientId { get; set; }
    public bool tutorsPaymentPaypalEnabled { get; set; }
    public bool tutorsPaymentStripeEnabled { get; set; }
    public bool tutoringBuyCreditsEnabled { get; set; }
    public string? tutoringChatLink { get; set; }
    public string? tutorsForStudentsChatUrl { get; set; }
    public string? tutorsForStudentsFaqUrl { get; set; }

    /// <summary>The advert placement; there are no adverts without it.</summary>
    public string? placementId { get; set; }

    /// <summary>The price of a free-trial lesson, in dollars.</summary>
    public int serviceFee { get; set; }

    /// <summary>How many minutes from now the earliest bookable hour lies.</summary>
    public int delayTutoringSession { get; set; }
    public bool studentOnboardingEnabled { get; set; }
    public string? chatServiceAppId { get; set; }
    public string? defaultCourseCategoryId { get; set; }
    public CourseCategoryModel? defaultCourseCategory { get; set; }
    public bool courseCategoriesEnabled { get; set; }
    public AppSignupOptions appSignupOptions { get; set; }
    public StudentOnboardingSteps studentOnboardingSteps { get; set; }

    /// <summary>A topic with several lessons goes straight to its practice, as one with a single lesson does.</summary>
    public bool AutomaticLessonsAccess { get; set; }
}
