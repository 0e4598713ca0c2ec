using Core;
using Core.Practice;
using Core.UI;
using Quorvel.LocalServer;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Controls;

namespace Quorvel.Driver;

/// <summary>
/// The desktop app on a learner's path, with the local server in the process. Its frames follow each other without a
/// pause, except that each gives a request or a picture that is under way one frame's time.
/// </summary>
public sealed class BenchedApp : IDisposable
{
    private const int FramesOfATransition = 30;
    private const int MostFrames = 20 * Time.FramesPerSecond;
    private const int FramesToAPicture = 10;

    private readonly LocalApiServer server;
    private readonly DesktopApp app;

    public BenchedApp(string dataFolder, bool withJourneyCourses = false)
    {
        server = LocalApiServer.Start(
            dataFolder,
            new LocalServerOptions { ForJourneys = withJourneyCourses }
        );
        app = new DesktopApp(dataFolder, LocalServices.WriteSettings(server, dataFolder));
        DataManager.userId = Controls.AddLearner(SampleLearner.HalfWay).Id;
        (DataManager.userKeepLogin, DataManager.IsAppLaunchingCarousel) = (true, false);
        DataManager.appSettings.useSplashVideo = false;
        StartupSteps.WatchTutorials();
        Hurry(() => { }, until: () => ShowsPath);
        Rest();
    }

    /// <summary>The learning path is on screen, with its topics and with no loader over it.</summary>
    public static bool ShowsPath =>
        ScreenManager.screenManager.currentScreen is TopicsScreenController
        && DataManager.Modules is not null
        && !ScreenManager.Screens.Loader.IsOpen;

    public DesktopSession Session => app.Session;

    public JourneyControls Controls => server.Controls;

    public static PracticeScreenController Practice => ScreenManager.Screens.Practice;

    /// <summary>The milliseconds of the longest frame, from the one that acts until what it began is over.</summary>
    public double LongestFrame(Action act, Func<bool>? until = null)
    {
        var longest = Bench.TimedFrame(Session, act + Session.RunFrame);
        Settle(() => longest = Math.Max(longest, Bench.TimedFrame(Session, Session.RunFrame)), until);
        return longest;
    }

    /// <summary>Acts, and gets through what follows quickly by drawing only some of its frames.</summary>
    public void Hurry(Action act, Func<bool>? until = null)
    {
        act();
        Settle(
            () =>
                Bench.TimedFrame(
                    Session,
                    Time.FrameCount % FramesToAPicture == 0 ? Session.RunFrame : Session.Stage.Step
                ),
            until
        );
    }

    /// <summary>Leaves the app alone until it has stood still for a second, and ends in the window's own loop.</summary>
    public void Rest()
    {
        long draws;
        do
        {
            draws = Session.DrawCount;
            var end = Time.FrameCount + Time.FramesPerSecond;
            Hurry(() => { }, until: () => Time.FrameCount >= end);
        } while (Session.DrawCount > draws);
        Session.RunUntil(() => BackgroundWork.Pending is []);
    }

    /// <summary>Begins a lesson's first round.</summary>
    public void Start(Lesson lesson)
    {
        var content = Controls.Content;
        (DataManager.courseId, DataManager.topicId) = (
            content.CourseOf(lesson).Id,
            content.TopicOf(lesson).Id
        );
        (DataManager.lessonId, DataManager.roundId) = (lesson.Id, 1);
        Practice.Open(PracticeType.Normal);
    }

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    private static void Settle(Action runFrame, Func<bool>? until)
    {
        for (var (frame, calm) = (0, 0); calm < FramesOfATransition; frame++)
        {
            if (frame == MostFrames)
                throw new StepFailure(
                    $"The app is stuck on {ScreenManager.screenManager.currentScreen?.Node.Name}."
                );
            // A film is decoded for as long as it plays, so its work is never over.
            var isWorking = !PlaysVideo() && !AwaitOtherThreads();
            runFrame();
            calm = isWorking || until?.Invoke() == false ? 0 : calm + 1;
        }
    }

    /// <summary>True when they had nothing to do.</summary>
    private static bool AwaitOtherThreads()
    {
        var pending = BackgroundWork.Pending;
        if (pending.Length > 0)
            Task.WaitAny([Task.WhenAll(pending)], Bench.FrameLength);
        return pending.Length == 0;
    }

    private static bool PlaysVideo() =>
        BackgroundWork.Pending.Length > 0
        && Stage.Current.Root.FindAllBelow<VideoPlayer>().Exists(player => player.IsPlaying);
}
