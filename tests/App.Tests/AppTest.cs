using System.Collections.Concurrent;

namespace Core.Tests;

/// <summary>
/// The base of tests that need the app's surroundings: a headless stage with a data folder of its own, fresh
/// static state, and the edition and its English texts loaded.
/// </summary>
public abstract class AppTest : IDisposable
{
    private static readonly TimeSpan backgroundPatience = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<LogEntry> logged = [];

    protected AppTest()
    {
        HeadlessHost = new HeadlessHost(Directory.CreateTempSubdirectory("quorvel-").FullName);
        Stage = new Stage(HeadlessHost);
        Log.Handler = logged.Enqueue;
        StaticState.Restore();
        SpecificationRuntimeResolver.Init();
        i18n.Init();
        Stage.Root.Add(new CoroutineManager(new Node()));
        logged.Clear();
    }

    protected HeadlessHost HeadlessHost { get; }

    protected Stage Stage { get; }

    /// <summary>The messages of one level that the test has logged so far.</summary>
    protected string[] Logged(LogLevel level) =>
        [.. logged.Where(entry => entry.Level == level).Select(entry => entry.Message)];

    /// <summary>Steps frames. Each first lets the tracked work on other threads finish, so that takes no time.</summary>
    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Assert.True(
                SpinWait.SpinUntil(() => BackgroundWork.Pending is [], backgroundPatience),
                "Background work hangs."
            );
            Stage.Step();
        }
    }

    protected void StepSeconds(double seconds) => Step((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>Steps until a condition holds, and fails when that takes too long on the stepped clock.</summary>
    protected void StepUntil(Func<bool> condition, double limitSeconds = 10)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(
                frame < limitSeconds * Time.FramesPerSecond,
                $"Still waiting after {limitSeconds} seconds."
            );
            Step();
        }
    }

    public virtual void Dispose()
    {
        Stage.Dispose();
        Log.Handler = Log.WriteToConsole;
        Directory.Delete(HeadlessHost.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
