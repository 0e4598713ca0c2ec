using System.Text.Json.Serialization;
using Core.Colleges;
using Core.Courses;
using Core.Links;
using Core.LogBot;
using Core.Networking;
using Core.Practice;
using Core.Profile;
using Core.Questions;
using Core.Scene;
using Core.Specifications;
using Core.Startup;
using Core.Stripe;
using Core.Tutoring;
using Core.UI;
using Quorvel.Engine;

namespace Core;

/// <summary>
/// The records that the app reads and writes, with what they hold. The compiler writes how each is read and written,
/// so that nothing is learnt by reflection or emitted while the app runs. A record that is missing here is refused
/// loudly the first time it is read or written.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
// The edition and the start.
[JsonSerializable(typeof(AppSettings))]
[JsonSerializable(typeof(AppTheme))]
[JsonSerializable(typeof(AppConfiguration))]
[JsonSerializable(typeof(TutorialInfo))]
[JsonSerializable(typeof(CarouselItemModel[]))]
[JsonSerializable(typeof(OriginModel[]))]
[JsonSerializable(typeof(PurposeModel[]))]
[JsonSerializable(typeof(WarmUp.ValueKinds))]
// The learner.
[JsonSerializable(typeof(UserModel))]
[JsonSerializable(typeof(UserLearnerProfile))]
[JsonSerializable(typeof(UserCustomResponse))]
[JsonSerializable(typeof(SettingViewModel))]
[JsonSerializable(typeof(Country))]
[JsonSerializable(typeof(Country[]))]
[JsonSerializable(typeof(AvatarImageModel[]))]
[JsonSerializable(typeof(AchievementModel[]))]
[JsonSerializable(typeof(ExternalServiceModel[]))]
[JsonSerializable(typeof(FaqModel[]))]
[JsonSerializable(typeof(LeaderboardPosition))]
[JsonSerializable(typeof(ProfileModel[]))]
[JsonSerializable(typeof(ReleaseNoteModel[]))]
[JsonSerializable(typeof(Dictionary<string, ProfilesCacheValue>))]
[JsonSerializable(typeof(Dictionary<string, UserPositionCacheValue>))]
[JsonSerializable(typeof(NotificationModel[]))]
[JsonSerializable(typeof(Link))]
// Courses and progress.
[JsonSerializable(typeof(CourseModel))]
[JsonSerializable(typeof(CourseModel[]))]
[JsonSerializable(typeof(CourseCategoryModel[]))]
[JsonSerializable(typeof(CourseCreator))]
[JsonSerializable(typeof(CourseBenefit[]))]
[JsonSerializable(typeof(CourseResource[]))]
[JsonSerializable(typeof(CourseReviewModel[]))]
[JsonSerializable(typeof(StudentCourseReviewViewModel))]
[JsonSerializable(typeof(AnnouncementModel[]))]
[JsonSerializable(typeof(BenefitModel[]))]
[JsonSerializable(typeof(BootcampModel))]
[JsonSerializable(typeof(BootcampGroupModel[]))]
[JsonSerializable(typeof(DailyWelcomeModel))]
[JsonSerializable(typeof(DiagnosticResultModel))]
[JsonSerializable(typeof(GoalSummaryModel))]
[JsonSerializable(typeof(LevelModel[]))]
[JsonSerializable(typeof(ModuleModel[]))]
[JsonSerializable(typeof(StatsModel[]))]
[JsonSerializable(typeof(StreakModel))]
[JsonSerializable(typeof(LessonInfo))]
[JsonSerializable(typeof(LessonModel[]))]
[JsonSerializable(typeof(QuickLessonModel))]
[JsonSerializable(typeof(TopicModel))]
[JsonSerializable(typeof(VideoViewModel[]))]
// Practices and their questions.
[JsonSerializable(typeof(PracticeModel))]
[JsonSerializable(typeof(PracticeModel.UntypedLists))]
[JsonSerializable(typeof(PracticeResultsModel))]
[JsonSerializable(typeof(PracticeReviewModel[]))]
[JsonSerializable(typeof(QuestionConnectionModel))]
[JsonSerializable(typeof(QuestionConversationModel))]
[JsonSerializable(typeof(QuestionECardModel))]
[JsonSerializable(typeof(QuestionFillInModel))]
[JsonSerializable(typeof(QuestionFlashCardModel))]
[JsonSerializable(typeof(QuestionFlashModel))]
[JsonSerializable(typeof(QuestionGridInModel))]
[JsonSerializable(typeof(QuestionHectocModel))]
[JsonSerializable(typeof(QuestionMatchCardModel))]
[JsonSerializable(typeof(QuestionMemoryMatrixModel))]
[JsonSerializable(typeof(QuestionMultipleChoicesModel))]
[JsonSerializable(typeof(QuestionPrepClipsModel))]
[JsonSerializable(typeof(QuestionShuffleModel))]
[JsonSerializable(typeof(QuestionTypeWordModel))]
[JsonSerializable(typeof(QuestionVoiceModel))]
[JsonSerializable(typeof(QuestionWordSoupModel))]
// Answers that share a name, told apart by their question's.
[JsonSerializable(typeof(QuestionConversationModel.AnswerModel), TypeInfoPropertyName = "ConversationAnswer")]
[JsonSerializable(
    typeof(QuestionConversationModel.AnswerModel[]),
    TypeInfoPropertyName = "ConversationAnswers"
)]
[JsonSerializable(typeof(QuestionECardModel.AnswerModel), TypeInfoPropertyName = "ECardAnswer")]
[JsonSerializable(typeof(QuestionECardModel.AnswerModel[]), TypeInfoPropertyName = "ECardAnswers")]
[JsonSerializable(typeof(QuestionFillInModel.AnswerModel), TypeInfoPropertyName = "FillInAnswer")]
[JsonSerializable(typeof(QuestionFillInModel.AnswerModel[]), TypeInfoPropertyName = "FillInAnswers")]
[JsonSerializable(typeof(QuestionFlashCardModel.AnswerModel), TypeInfoPropertyName = "FlashCardAnswer")]
[JsonSerializable(typeof(QuestionFlashCardModel.AnswerModel[]), TypeInfoPropertyName = "FlashCardAnswers")]
[JsonSerializable(typeof(QuestionFlashModel.AnswerModel), TypeInfoPropertyName = "FlashAnswer")]
[JsonSerializable(typeof(QuestionFlashModel.AnswerModel[]), TypeInfoPropertyName = "FlashAnswers")]
[JsonSerializable(typeof(QuestionGridInModel.AnswerModel), TypeInfoPropertyName = "GridInAnswer")]
[JsonSerializable(typeof(QuestionGridInModel.AnswerModel[]), TypeInfoPropertyName = "GridInAnswers")]
[JsonSerializable(
    typeof(QuestionMultipleChoicesModel.AnswerModel),
    TypeInfoPropertyName = "MultipleChoicesAnswer"
)]
[JsonSerializable(
    typeof(QuestionMultipleChoicesModel.AnswerModel[]),
    TypeInfoPropertyName = "MultipleChoicesAnswers"
)]
[JsonSerializable(typeof(QuestionShuffleModel.AnswerModel), TypeInfoPropertyName = "ShuffleAnswer")]
[JsonSerializable(typeof(QuestionShuffleModel.AnswerModel[]), TypeInfoPropertyName = "ShuffleAnswers")]
[JsonSerializable(typeof(NoteModel[]))]
[JsonSerializable(typeof(PrepClipAfterQuestionsModel))]
[JsonSerializable(typeof(PresentationWordModel[]))]
[JsonSerializable(typeof(TokenAnswerModel[]))]
[JsonSerializable(typeof(TokenAnswerModel?[]))]
[JsonSerializable(typeof(List<TokenAnswerModel>))]
[JsonSerializable(typeof(LinkData))]
[JsonSerializable(typeof(VCardPage))]
// Tutoring and payments.
[JsonSerializable(typeof(TutorModel[]))]
[JsonSerializable(typeof(TutorProfileViewModel))]
[JsonSerializable(typeof(TutoringSessionModel))]
[JsonSerializable(typeof(TutoringSessionModel[]))]
[JsonSerializable(typeof(TutoringCreditsViewModel[]))]
[JsonSerializable(typeof(CreditsOffersViewModel))]
[JsonSerializable(typeof(QuickInfo))]
[JsonSerializable(typeof(RecommendedSubjectViewModel))]
[JsonSerializable(typeof(SubjectViewModel[]))]
[JsonSerializable(typeof(UserReviewViewModel[]))]
[JsonSerializable(typeof(StripePaymentMethodResponseObjectModel))]
[JsonSerializable(typeof(Stripe.Stripe.Token))]
[JsonSerializable(typeof(Stripe.Stripe.Error))]
// Colleges.
[JsonSerializable(typeof(CollegeInfo))]
[JsonSerializable(typeof(CollegeModel))]
[JsonSerializable(typeof(CalculatorModel[]))]
// What requests send.
[JsonSerializable(typeof(GoalModel))]
[JsonSerializable(typeof(QuestionResultModel[]))]
[JsonSerializable(typeof(ReportBugReason))]
[JsonSerializable(typeof(BookingSessionViewModel))]
[JsonSerializable(typeof(SessionClaimModel))]
[JsonSerializable(typeof(UnboundTutoringCreditsViewModel))]
[JsonSerializable(typeof(UserReviewViewModel))]
// The transport, the caches and the log.
[JsonSerializable(typeof(BoolModel))]
[JsonSerializable(typeof(MessageErrorModel))]
[JsonSerializable(typeof(Networking.AudioModel))]
[JsonSerializable(typeof(ResposeCache.RequestData))]
[JsonSerializable(typeof(Cache<ResposeCache.RequestData>.CacheData))]
[JsonSerializable(typeof(Cache<AudioClip>.CacheData))]
[JsonSerializable(typeof(Cache<Texture>.CacheData))]
[JsonSerializable(typeof(BotReply.Refusal))]
[JsonSerializable(typeof(YoutubePlayer.ParserReply))]
// The framework's own, read as they stand.
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(DateTime))]
[JsonSerializable(typeof(Dictionary<string, string>))]
// Values that a member which cannot hold null reads as absent, when null is sent.
[JsonSerializable(typeof(CourseType?))]
[JsonSerializable(typeof(LessonMode?))]
[JsonSerializable(typeof(CommunicationPreference?))]
[JsonSerializable(typeof(ContentType?))]
[JsonSerializable(typeof(DefaultQuestionSettings.GridInEvaluation?))]
[JsonSerializable(typeof(EvaluateMethod?))]
[JsonSerializable(typeof(PaymentStatus?))]
[JsonSerializable(typeof(ScheduleMotive?))]
[JsonSerializable(typeof(VideoProvider?))]
// Values that a member which cannot hold null reads as absent, when null is sent.
[JsonSerializable(typeof(AppLayout?))]
[JsonSerializable(typeof(WelcomeType?))]
[JsonSerializable(typeof(TutoringSessionStatus?))]
// Values that a member which cannot hold null reads as absent, when null is sent.
[JsonSerializable(typeof(AppSignupOptions?))]
[JsonSerializable(typeof(SessionOperations?))]
// Values that a member which cannot hold null reads as absent, when null is sent.
[JsonSerializable(typeof(StudentOnboardingSteps?))]
// Values that a member which cannot hold null reads as absent, when null is sent.
[JsonSerializable(typeof(ClaimReason?))]
[JsonSerializable(typeof(PaymentMethod?))]
internal sealed partial class RecordTypes : JsonSerializerContext;
