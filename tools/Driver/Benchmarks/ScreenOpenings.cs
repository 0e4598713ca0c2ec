/*
 * Turns the name of a screen into the call that opens it, with arguments from the content library,
 * a loaded tutor or the state of another screen. The constructor sets the topic and runs the app
 * until the tutor's profile has arrived, so openings that need a tutor find one. Open then picks
 * the delegate for a name and runs it. Some openings show what an earlier one left behind: the
 * result screens read the practice screen, and BootcampGroups reads the bootcamp of the level
 * selector, so the order of the calls decides what they show.
 */
using Core;
using Core.Networking;
using Core.Practice;
using Core.Questions;
using Core.Tutoring;
using Core.UI;
using Quorvel.LocalServer.Content;
using S = Core.UI.ScreensDirectory;

namespace Quorvel.Driver;

/// <summary>Opens any screen of the directory, with something real to show where it must be given that.</summary>
internal sealed class ScreenOpenings
{
    private const string Title = "Leave the lesson?";
    private const string Text = "What you have answered so far will not be kept.";

    private readonly BenchedApp app;
    private readonly ContentLibrary content;
    /// <summary>
    /// An empty model until the reply in Load replaces it; the constructor waits for its id to
    /// change to the one asked for.
    /// </summary>
    private TutorProfileViewModel tutor = new();

    public ScreenOpenings(BenchedApp app)
    {
        (this.app, content) = (app, app.Controls.Content);
        // Lesson reads the content field, so the assignment above has to come first.
        DataManager.topicId = content.TopicOf(Lesson).Id;
        var tutorId = content.Tutoring.Tutors[0].Id;
        app.Hurry(() => CoroutineManager.RunCoroutine(Load(tutorId)), until: () => tutor.id == tutorId);
    }

    /// <summary>
    /// The live directory, while the alias S names its type, so that nameof ties each case to a
    /// member and a rename cannot leave a stale string.
    /// </summary>
    private static S Screens => ScreenManager.Screens;

    /// <summary>
    /// Looked up again on each read. Single throws unless exactly one course has the default id,
    /// and First throws if that course has no lessons.
    /// </summary>
    private Lesson Lesson =>
        content.Courses.Single(course => course.Id == content.Settings.DefaultCourseId).Lessons.First();

    /// <summary>
    /// Empty while the practice screen has no practice or no results.
    /// </summary>
    private static QuestionResultModel[] Results => Screens.Practice.practice?.questionResults ?? [];

    /// <summary>
    /// The first call only chooses the delegate; the second pair of brackets opens the screen.
    /// </summary>
    public void Open(string name) => OpeningOf(name)();

    /// <summary>
    /// Arguments are worked out when the delegate runs, not when it is chosen, so they reflect the
    /// tutor and practice of that moment. A screen needs a case here when its opening takes
    /// arguments or preparation; other names reach the last case, which does nothing if Find gives
    /// null.
    /// </summary>
    private Action OpeningOf(string name) =>
        name switch
        {
            nameof(S.Practice) => () => app.Start(Lesson),
            nameof(S.PracticeResult) => () =>
                Screens.PracticeResult.Open(
                    PracticeType.Normal,
                    Screens.Practice.practiceId,
                    Results,
                    fromSpeaks: false
                ),
            nameof(S.LevelResult) => () => Screens.LevelResult.Open(Screens.Practice.practiceId, Results),
            nameof(S.ReviewPresentation) => () =>
                Screens.ReviewPresentation.Open(Screens.Practice.practiceId, passed: true, fromLesson: false),
            nameof(S.Explanations) => () => Screens.Explanations.Open([new ExplanationModel { body = Text }]),
            nameof(S.CourseDetails) => () =>
                Screens.CourseDetails.Open(content.Settings.DefaultCourseId, fromCourses: true),
            nameof(S.QuorvelerInfo) => () => Screens.QuorvelerInfo.Open(content.Creators[0].Id),
            nameof(S.BootcampLevelSelector) => () =>
                Screens.BootcampLevelSelector.Open(
                    content.Courses.First(course => course.Bootcamp is not null).Id,
                    null
                ),
            nameof(S.BootcampGroups) => () =>
                Screens.BootcampGroups.Open(Screens.BootcampLevelSelector.bootcamp ?? new()),
            nameof(S.CourseResources) => () =>
            {
                // Open takes no course here, so the id is set beforehand.
                DataManager.courseId = content.Settings.DefaultCourseId;
                Screens.CourseResources.Open();
            },
            nameof(S.Rate) => () => Screens.Rate.OpenForCourse((_, _) => { }),
            nameof(S.LearnerDetails) => () => Screens.LearnerDetails.Open(DataManager.userId),
            nameof(S.TutorProfile) => () => Screens.TutorProfile.Open(tutor.id),
            nameof(S.TutorReviews) => () => Screens.TutorReviews.Open(tutor.id),
            nameof(S.BookLesson) => () => Screens.BookLesson.Open(tutor),
            nameof(S.TutorLessonCheckout) => () =>
                Screens.TutorLessonCheckout.Open(tutor, tutor.subjects[0], DateTimeOffset.UtcNow.AddDays(2)),
            nameof(S.TutoringCredits) => () => Screens.TutoringCredits.Open(tutor.id),
            nameof(S.CollegeDetails) => () => Screens.CollegeDetails.Open(content.Colleges[0].Id),
            nameof(S.TwoOptions) => () =>
                Screens.TwoOptions.Open(Title, Text, "Stay", null, "Leave", showPet: true),
            nameof(S.TwoOptionsWithImage) => () => Screens.TwoOptionsWithImage.Open(Title, Text, "Stay"),
            nameof(S.TwoOptionsWithInput) => () => Screens.TwoOptionsWithInput.Open(Title, Text, "Stay"),
            nameof(S.ThreeOptions) => () =>
                Screens.ThreeOptions.Open(Title, Text, "Stay", null, "Later", null, "Leave", null),
            _ => () => Screens.Find(name)?.Open(),
        };

    private IEnumerable<Wait> Load(string tutorId)
    {
        // A null reply keeps the model already held, so tutor is never null, and the constructor
        // goes on waiting because the id still differs.
        yield return Repository.GetTutorProfile(
            null,
            tutorId,
            reply => tutor = reply ?? tutor,
            RequestSettings.Background
        );
    }
}
