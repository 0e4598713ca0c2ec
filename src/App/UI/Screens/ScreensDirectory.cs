/*
 * Gives callers typed access to the screens, one controller per property name. Each screen
 * property calls Get, which receives that name through CallerMemberName and returns the controller
 * kept under it, or builds it from the table. The first read therefore creates, places and starts
 * a screen, and later reads return the same object; Get does not itself open it. Callers that hold
 * only a name come through Find, which looks up the public property by reflection, so renaming one
 * can break them without a compile error.
 */
namespace Core.UI;

/// <summary>The one way to reach a screen. Each property has a row of the same name in the screen table.</summary>
public sealed partial class ScreensDirectory : Component
{
    // Start-up
    public StartScreenController StartScreen => Get<StartScreenController>();
    /// <summary>
    /// The compiler passes "Tutorial" to Get. On the first read nothing is kept under that key, so
    /// table["Tutorial"] supplies the row; if there were none, the read would throw a
    /// KeyNotFoundException.
    /// </summary>
    public TutorialScreenController Tutorial => Get<TutorialScreenController>();
    /// <summary>
    /// The small initial is part of the key. Both the table and the reflection in Find tell case
    /// apart, so the row must say "splashVideo".
    /// </summary>
    public SplashVideo splashVideo => Get<SplashVideo>();
    public CarouselScreenController Carousel => Get<CarouselScreenController>();
    public AppleSignInScreenController AppleSignIn => Get<AppleSignInScreenController>();
    public LogInScreenController LogIn => Get<LogInScreenController>();
    public VerificationCodeScreenController VerificationCode => Get<VerificationCodeScreenController>();
    public WelcomingScreenController welcoming => Get<WelcomingScreenController>();
    /// <summary>
    /// The key is the property's name and not the type's: the row is "purposeSelection", and the
    /// class can be renamed without touching the table.
    /// </summary>
    public PurposeWelcomingScreen purposeSelection => Get<PurposeWelcomingScreen>();
    public OriginSelectionScreen originSelection => Get<OriginSelectionScreen>();
    public VersionControlScreenController InvalidAppVersion => Get<VersionControlScreenController>();
    public UpdateScreenController UpdateAppVersion => Get<UpdateScreenController>();

    // Questions
    public AuthorizationScreen Authorizations => Get<AuthorizationScreen>();
    public ExplanationsScreenController Explanations => Get<ExplanationsScreenController>();
    public QuestionNotesScreenController QuestionNotes => Get<QuestionNotesScreenController>();
    public VCardsController VCards => Get<VCardsController>();
    /// <summary>
    /// Differs from its type's name only in the first letter, and the row needs the small one.
    /// </summary>
    public ZoomScreenController zoomScreenController => Get<ZoomScreenController>();

    // Practice
    public TopicsScreenController Topics => Get<TopicsScreenController>();
    /// <summary>
    /// The type argument matters when the row has no Build function: the class is then created by
    /// reflection and needs a public constructor that accepts just the node. When the row has one,
    /// its result must be of this type, or the cast in Get fails on each read.
    /// </summary>
    public LessonScreenController Lessons => Get<LessonScreenController>();
    public PracticeScreenController Practice => Get<PracticeScreenController>();
    public PracticeResultScreen PracticeResult => Get<PracticeResultScreen>();
    public LevelResultScreenController LevelResult => Get<LevelResultScreenController>();
    public PracticeReviewScreenController PracticeReview => Get<PracticeReviewScreenController>();
    public ReviewPresentationScreenController ReviewPresentation => Get<ReviewPresentationScreenController>();
    public ReviewScreenController Review => Get<ReviewScreenController>();
    public LevelScreenController Level => Get<LevelScreenController>();
    public LiveVideosScreenController LiveVideos => Get<LiveVideosScreenController>();
    public SpeakScreenController Speak => Get<SpeakScreenController>();
    public PremiumLessonsScreenController PremiumLessons => Get<PremiumLessonsScreenController>();
    public EmptyPracticeScreenController EmptyPractice => Get<EmptyPracticeScreenController>();

    // Courses
    public ChallengePresentationScreenController ChallengePresentation =>
        Get<ChallengePresentationScreenController>();
    public CourseScreenController Courses => Get<CourseScreenController>();
    public CourseDetailsScreenController CourseDetails => Get<CourseDetailsScreenController>();
    public CourseCategoriesController CourseCategories => Get<CourseCategoriesController>();
    public AnnouncementScreenController Announcement => Get<AnnouncementScreenController>();
    public BootcampLevelSelectorScreenController BootcampLevelSelector =>
        Get<BootcampLevelSelectorScreenController>();
    public BootcampGroupsScreenController BootcampGroups => Get<BootcampGroupsScreenController>();
    public CourseResourcesScreen CourseResources => Get<CourseResourcesScreen>();
    public QuorvelerInfoScreenController QuorvelerInfo => Get<QuorvelerInfoScreenController>();
    /// <summary>
    /// The suffix belongs to the key here, unlike in most of the names around it: a row called
    /// "Diagnostic" would not be found.
    /// </summary>
    public DiagnosticScreenController DiagnosticScreen => Get<DiagnosticScreenController>();
    public DailyWelcomeScreenController DailyWelcome => Get<DailyWelcomeScreenController>();
    public RateScreenController Rate => Get<RateScreenController>();
    public MyStatsScreenController Stats => Get<MyStatsScreenController>();
    public GoalScreenController Goal => Get<GoalScreenController>();
    public StreakScreenController Streak => Get<StreakScreenController>();

    // Profile
    public ProfileScreenController Profile => Get<ProfileScreenController>();
    public LearnerDetailsScreenController LearnerDetails => Get<LearnerDetailsScreenController>();
    public TitleScreenController Title => Get<TitleScreenController>();
    public AvatarScreenController Avatars => Get<AvatarScreenController>();
    public FaqScreenController Faq => Get<FaqScreenController>();
    public SettingsScreenController Settings => Get<SettingsScreenController>();
    public ReleaseNotesScreenController ReleaseNotes => Get<ReleaseNotesScreenController>();
    public ExternalServicesController EServices => Get<ExternalServicesController>();
    public UserDetailScreenController UserDetail => Get<UserDetailScreenController>();
    public UpdateProfileVerificationScreenController UpdateProfileVerification =>
        Get<UpdateProfileVerificationScreenController>();

    // Tutoring
    public ChatListScreenController ChatListScreen => Get<ChatListScreenController>();
    public ChatScreenController ChatScreen => Get<ChatScreenController>();
    /// <summary>
    /// A row whose Back is "TutorsScreen" reaches this getter through Find, so going back may be
    /// what first builds the screen.
    /// </summary>
    public TutorsScreenController TutorsScreen => Get<TutorsScreenController>();
    public FilterTutorsScreenController FilterTutors => Get<FilterTutorsScreenController>();
    public TutorProfileScreenController TutorProfile => Get<TutorProfileScreenController>();
    public TutorReviewsScreenController TutorReviews => Get<TutorReviewsScreenController>();
    public TutoringFaqScreenController TutoringFaqs => Get<TutoringFaqScreenController>();
    public BookLessonScreenController BookLesson => Get<BookLessonScreenController>();
    public TutorLessonCheckoutScreenController TutorLessonCheckout =>
        Get<TutorLessonCheckoutScreenController>();
    public TutoringCreditsScreenController TutoringCredits => Get<TutoringCreditsScreenController>();
    public CalendarScreenController Calendar => Get<CalendarScreenController>();
    /// <summary>
    /// The name and the type differ in more than the suffix: the row is "ClaimSession".
    /// </summary>
    public ClaimMakerScreenController ClaimSession => Get<ClaimMakerScreenController>();
    public ReviewMakerScreenController ReviewMaker => Get<ReviewMakerScreenController>();

    // Colleges and links
    public CollegesScreenController Colleges => Get<CollegesScreenController>();
    public CollegeFiltersScreenController CollegeFilters => Get<CollegeFiltersScreenController>();
    public CollegeDetailsScreenController CollegeDetails => Get<CollegeDetailsScreenController>();
    public CalculatorScreen Calculator => Get<CalculatorScreen>();
    public NotificationsScreenController Notifications => Get<NotificationsScreenController>();

    // Shared
    public NiceFullScreenPlayer NiceFullScreenPlayer => Get<NiceFullScreenPlayer>();
    /// <summary>
    /// Same type as the property above but another key, so there are two controllers, each with its
    /// own node, row and state. What is set on one does not show in the other.
    /// </summary>
    public NiceFullScreenPlayer NiceFullScreenPlayerVertical => Get<NiceFullScreenPlayer>();
    /// <summary>
    /// All callers share this one controller, and the directory resets nothing between uses, so a
    /// caller must not count on finding it as newly built.
    /// </summary>
    public TwoOptionScreen TwoOptions => Get<TwoOptionScreen>();
    public TwoOptionWithImageScreen TwoOptionsWithImage => Get<TwoOptionWithImageScreen>();
    public TwoOptionsWithInputScreen TwoOptionsWithInput => Get<TwoOptionsWithInputScreen>();
    public ThreeOptionScreen ThreeOptions => Get<ThreeOptionScreen>();
    /// <summary>
    /// The name does not choose the layer. Only a row that sets Layer.Loader puts the screen there;
    /// without a layer, a type other than Primary lands in Overlays.
    /// </summary>
    public LoadingScreenController Loader => Get<LoadingScreenController>();
}
