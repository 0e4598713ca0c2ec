/*
 * Drives a local server through the app's own requests, from sign-in to a passed practice, and
 * checks that the app's records can take the replies. The constructor starts the server and points
 * ServiceSettings at it; the requests then act for the learner in DataManager.userId, which a test
 * sets first. Send runs one request to completion, Read adds the delivered record, and Load and
 * Pass build on Read to open and finish a practice.
 */
using Quorvel.LocalServer;
using Quorvel.LocalServer.Controls;

namespace Core.Tests;

/// <summary>The app's own requests and records against the local server and its sample courses.</summary>
public sealed partial class LocalServerTests : AppTest
{
    private readonly RecordingPresenter presenter = new();
    private readonly Component caller;
    private LocalApiServer server;

    public LocalServerTests()
    {
        // The server comes first: its address and secret are known only once it runs.
        server = StartServer();
        ServiceSettings.Current = new ServiceSettings { ApiRoot = server.Roots.Api, Secret = server.Secret };
        HeadlessHost.Provide<IRequestPresenter>(presenter);
        caller = CoroutineManager.instance;
    }

    private static string Me => DataManager.userId;

    [Fact]
    public void A_new_learner_finds_their_points_streak_and_next_round_after_a_restart()
    {
        // The reply to a sign-in is the learner's identifier as plain text.
        DataManager.userId = Send(settings =>
            Repository.PostSignIn(caller, "Lee@example.org", null, false, "", settings)
        );
        Send(settings => Repository.SendVerificationCode(caller, server.Controls.Codes[^1].Code, settings));
        var goal = new GoalModel { id = "5bba87f8-fdf9-42b5-9c33-896f9a01e5cd", value = 100 };
        Send(settings => Repository.PostGoal(caller, Me, goal, settings));
        Send(settings => Repository.PostOnboardingComplete(caller, Me, settings));

        var lessonId = FirstTopicsLessons()[0].id;
        var points = 0;
        // The number of practices is left open; the loop ends once the points reach the goal's
        // value of 100.
        while (points < goal.value)
        {
            var practice = Load(
                (set, settings) => Repository.PostPracticeId(caller, lessonId, 1, set, settings)
            );
            // The same practice is finished twice. If the first pass earns 20 points, the second
            // must report a score of 20 and not 40, so a repeated finish adds nothing to the
            // running total.
            points += Pass(practice).prepPoints;
            Assert.Equal(points, Pass(practice).score);
        }

        // The first server stops before another opens the same data folder. ServiceSettings is not
        // set again, so the reads below work only while the new server keeps the address and
        // secret of the old one.
        server.Dispose();
        server = StartServer();

        var user = User();
        var streak = Read<StreakModel>((set, settings) => Repository.GetStreak(caller, Me, set, settings));
        Assert.Equal((points, true, goal.id), (user.score, user.onboardingCompleted, user.dailyGoal?.id));
        Assert.Equal((1, points), (streak.currentStreak, streak.today?.currentPoints));
        // All practices were for round 1, so one round counts as passed however many there were.
        Assert.Equal(1, FirstTopicsLessons()[0].passedRounds);
    }

    [Fact]
    public void The_apps_records_take_every_list_and_training()
    {
        DataManager.userId = server.Controls.AddLearner(SampleLearner.HalfWay).Id;
        var configuration = Read<AppConfiguration>(
            (set, settings) => Repository.GetAppConfiguration(caller, set, settings)
        );
        var courseId = configuration.defaultCourseId;
        Assert.True(configuration.HasFeature(SpecialFeaturesKeys.PracticeReview));

        var courses = Read<CourseModel[]>((set, settings) => Repository.GetCourses(caller, set, settings));
        var bootcampId = Assert.Single(courses, course => course.CategoryName == "Bootcamps").BootcampId;
        Assert.InRange(Assert.Single(courses, course => course.Mine).Progress, 30, 70);
        // Reading a reply into a record can succeed with its members left null, so these checks
        // look at a nested member rather than at the record.
        Assert.NotNull(
            Read<BootcampModel>(
                (set, settings) => Repository.GetBootcamp(caller, bootcampId, set, settings)
            ).course
        );
        Assert.NotNull(
            Read<DailyWelcomeModel>(
                (set, settings) => Repository.GetDailyWelcome(caller, courseId, set, settings)
            ).topic
        );
        Assert.NotNull(
            Read<VCardPage>(
                (set, settings) => Repository.GetVCards(caller, Me, set, settings, 1, 10)
            ).Pagination
        );
        Assert.NotEmpty(
            Read<BootcampGroupModel[]>(
                (set, settings) => Repository.GetBootcampGroups(caller, bootcampId, Me, set, settings)
            )
        );
        Assert.NotEmpty(
            Read<StatsModel[]>((set, settings) => Repository.GetStats(caller, Me, courseId, set, settings))
        );
        Assert.NotEmpty(
            Read<NoteModel[]>(
                (set, settings) => Repository.GetQuestionNotes(caller, Me, 1, 15, set, settings)
            )
        );
        Assert.NotEmpty(
            Read<PracticeReviewModel[]>(
                (set, settings) => Repository.GetPracticesReview(caller, set, settings)
            )
        );

        foreach (var training in Enum.GetValues<TrainingType>())
        {
            var practice = Load(
                (set, settings) =>
                    Repository.PostStartTraining(caller, courseId, (int)training, set, settings)
            );
            Assert.True(Pass(practice).passed, $"{training} cannot be passed.");
        }
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Both starts use the same folder, which is how the learner's progress outlives a restart.
    /// </summary>
    private LocalApiServer StartServer() =>
        LocalApiServer.Start(
            HeadlessHost.DataFolder,
            new LocalServerOptions { EditionName = DataManager.appSettings.IdName }
        );

    private UserModel User() =>
        Read<UserModel>((set, settings) => Repository.GetUser(caller, Me, set, settings));

    private LessonModel[] FirstTopicsLessons()
    {
        var courseId = User().courseId;
        var modules = Read<ModuleModel[]>(
            (set, settings) => Repository.GetModules(caller, courseId, set, settings)
        );
        return Read<LessonModel[]>(
            (set, settings) => Repository.GetLessons(caller, modules[0].topics?[0].id, set, settings)
        );
    }

    /// <summary>
    /// The request delivers only an identifier. The practice itself is fetched as unparsed text,
    /// since GetFullPracticeFromJson does the reading.
    /// </summary>
    private PracticeModel Load(Func<Action<string?>, RequestSettings, WaitRequest> start)
    {
        var id = Read(start);
        var json = Read<string>((set, settings) => Repository.GetPractice(caller, id, set, settings));
        Assert.True(PracticeModel.GetFullPracticeFromJson(json, out var practice));
        return practice;
    }

    private PracticeResultsModel Pass(PracticeModel practice)
    {
        // Marks the practice's own results, so a second pass sends the same right answers.
        foreach (var result in practice.questionResults)
            result.answered = result.result = true;
        return Read<PracticeResultsModel>(
            (set, settings) =>
                Repository.PutFinish(caller, practice.id, practice.questionResults, set, settings)
        );
    }

    private T Read<T>(Func<Action<T?>, RequestSettings, WaitRequest> request)
        where T : class
    {
        T? result = null;
        // The setter has run by the time Send returns, because delivery comes before completion; a
        // null result fails the check.
        Send(settings => request(value => result = value, settings));
        return Assert.IsAssignableFrom<T>(result);
    }

    /// <summary>Runs a request to its success, and returns the reply's text.</summary>
    private string Send(Func<RequestSettings, WaitRequest> request)
    {
        string? text = null;
        request(RequestSettings.Background.SetOnComplete(response => text = response.text));
        // Only completion sets the text, so a request that keeps failing is left to StepUntil to
        // end.
        StepUntil(() => text is not null);
        return text ?? "";
    }
}
