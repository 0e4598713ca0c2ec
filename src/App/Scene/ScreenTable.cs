/*
 * Lists the screens as data: each row joins a screen's name to its type, its index or layer, and
 * sometimes the screen that back leads to. Names come from nameof on the directory's members, so
 * renaming a member there without changing its row stops the build. Primary rows carry an index
 * and name no layer, while Secondary rows name the dialogs' layer and carry no index. Additive
 * rows vary: some have a layer, some an index, some neither. Back is named on Primary rows only,
 * and its target is itself a Primary row with a lower index.
 */
using static Core.UI.ScreenType;
using S = Core.UI.ScreensDirectory;

namespace Core.Scene;

/// <summary>
/// Every screen's type, its place in transitions, and where back leads from it. Indices grow to the right:
/// start-up below 10, the tabs from 10, what a tab opens from 20, and a further ten for each step deeper.
/// </summary>
internal static class ScreenTable
{
    /// <summary>
    /// Builds a new array on each read, so a change made to one result does not reach the next. The
    /// third value by position is Index and the fourth is Back, so a layer has to be passed by
    /// name. Profile at 15 opens to Settings at 25 and then ReleaseNotes at 35, whose Back names
    /// Settings. Tabs can name a Back too: LiveVideos at 14 leads to Topics at 11. Indices may
    /// repeat, as AppleSignIn and LogIn share 3, so an index does not identify a screen. Build
    /// holds a reference to a method, which reading the table does not call.
    /// </summary>
    public static ScreenEntry[] Entries =>
        [
            // Start-up
            new(nameof(S.StartScreen), Primary, 0),
            new(nameof(S.splashVideo), Additive, Layer: Layer.Topmost),
            new(nameof(S.Carousel), Primary, 1),
            new(nameof(S.AppleSignIn), Primary, 3),
            new(nameof(S.LogIn), Primary, 3),
            new(nameof(S.VerificationCode), Primary, 4),
            new(nameof(S.welcoming), Primary, 5),
            new(nameof(S.purposeSelection), Additive, 40) { Build = PurposeWelcomingScreen.Alone },
            new(nameof(S.originSelection), Additive, 40) { Build = OriginSelectionScreen.Alone },
            new(nameof(S.Tutorial), Additive, Layer: Layer.Topmost),
            new(nameof(S.InvalidAppVersion), Additive, Layer: Layer.Blocking),
            new(nameof(S.UpdateAppVersion), Additive, Layer: Layer.Dialogs),
            // Questions
            new(nameof(S.Authorizations), Additive, Layer: Layer.Dialogs),
            new(nameof(S.Explanations), Additive),
            new(nameof(S.QuestionNotes), Primary, 25, nameof(S.Profile)),
            new(nameof(S.VCards), Primary, 25, nameof(S.Profile)),
            new(nameof(S.zoomScreenController), Additive),
            // Practice
            new(nameof(S.Topics), Primary, Index: 11),
            new(nameof(S.Lessons), Primary, Index: 21) { Special = true },
            new(nameof(S.Practice), Primary, Index: 40),
            new(nameof(S.EmptyPractice), Additive),
            new(nameof(S.PracticeResult), Primary, 50),
            new(nameof(S.LevelResult), Primary, 50),
            new(nameof(S.PracticeReview), Primary, 25, nameof(S.Profile)),
            new(nameof(S.ReviewPresentation), Primary, 60),
            new(nameof(S.Review), Primary, 70),
            new(nameof(S.Level), Additive, Layer: Layer.Sheets),
            new(nameof(S.Speak), Primary, 13),
            new(nameof(S.LiveVideos), Primary, 14, nameof(S.Topics)),
            new(nameof(S.PremiumLessons), Primary, 25, nameof(S.Profile)),
            // Courses
            new(nameof(S.ChallengePresentation), Secondary, Layer: Layer.Dialogs),
            new(nameof(S.Courses), Primary, Index: 10),
            new(nameof(S.CourseDetails), Primary, Index: 22),
            new(nameof(S.CourseCategories), Primary, Index: 35),
            new(nameof(S.Stats), Primary, Index: 25, Back: nameof(S.Profile)),
            new(nameof(S.Announcement), Primary, 20, Back: nameof(S.Courses)),
            new(nameof(S.BootcampLevelSelector), Primary, 22, Back: nameof(S.Courses)),
            new(nameof(S.BootcampGroups), Primary, 60, Back: nameof(S.BootcampLevelSelector)),
            new(nameof(S.CourseResources), Primary, 31),
            new(nameof(S.QuorvelerInfo), Primary, 32),
            new(nameof(S.DiagnosticScreen), Primary, 32, Back: nameof(S.CourseDetails)),
            new(nameof(S.DailyWelcome), Additive),
            new(nameof(S.Rate), Additive, Layer: Layer.Dialogs),
            new(nameof(S.Goal), Primary, Index: 35),
            new(nameof(S.Streak), Additive, Layer: Layer.Sheets),
            // Profile
            new(nameof(S.Profile), Primary, 15),
            new(nameof(S.LearnerDetails), Primary, 25, nameof(S.Profile)),
            new(nameof(S.Title), Additive, 30),
            new(nameof(S.Avatars), Additive, 40),
            new(nameof(S.Faq), Additive, 30),
            new(nameof(S.Settings), Primary, 25),
            new(nameof(S.ReleaseNotes), Primary, 35, nameof(S.Settings)),
            new(nameof(S.EServices), Primary, 16, nameof(S.Topics)),
            new(nameof(S.UserDetail), Primary, 25, nameof(S.Profile)),
            new(nameof(S.UpdateProfileVerification), Primary, 35),
            // Tutoring
            new(nameof(S.ChatListScreen), Primary, 17, nameof(S.Topics)),
            new(nameof(S.ChatScreen), Primary, 32, nameof(S.ChatListScreen)),
            new(nameof(S.TutorsScreen), Primary, 12, nameof(S.Topics)),
            new(nameof(S.FilterTutors), Primary, 22),
            new(nameof(S.TutorProfile), Primary, 22),
            new(nameof(S.TutorReviews), Primary, 32, nameof(S.TutorProfile)),
            new(nameof(S.TutoringFaqs), Additive, 30),
            new(nameof(S.BookLesson), Primary, 32),
            new(nameof(S.TutorLessonCheckout), Primary, 42),
            new(nameof(S.TutoringCredits), Primary, 52),
            new(nameof(S.Calendar), Primary, 23, Back: nameof(S.TutorsScreen)),
            new(nameof(S.ClaimSession), Primary, 33),
            new(nameof(S.ReviewMaker), Additive),
            // Colleges and links
            new(nameof(S.Colleges), Primary, 25, nameof(S.Profile)),
            new(nameof(S.CollegeFilters), Primary, 35, nameof(S.Colleges)),
            new(nameof(S.CollegeDetails), Primary, 35, nameof(S.Colleges)),
            new(nameof(S.Calculator), Primary, 18, nameof(S.Topics)),
            new(nameof(S.Notifications), Primary, 26, Back: nameof(S.Profile)),
            // Shared
            new(nameof(S.NiceFullScreenPlayer), Additive),
            new(nameof(S.NiceFullScreenPlayerVertical), Additive),
            new(nameof(S.TwoOptions), Secondary, Layer: Layer.Dialogs),
            new(nameof(S.TwoOptionsWithImage), Secondary, Layer: Layer.Dialogs),
            new(nameof(S.TwoOptionsWithInput), Secondary, Layer: Layer.Dialogs),
            new(nameof(S.ThreeOptions), Secondary, Layer: Layer.Dialogs),
            new(nameof(S.Loader), Additive, Layer: Layer.Loader),
        ];
}
