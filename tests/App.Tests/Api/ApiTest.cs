namespace Core.Tests;

/// <summary>The base of tests that talk to a <see cref="LoopbackServer"/>, with no screens behind the dialogs.</summary>
public abstract class ApiTest : AppTest
{
    protected const string Secret = "s3cret";

    protected ApiTest()
    {
        ServiceSettings.Current = new ServiceSettings
        {
            ApiRoot = $"{Server.Root}/api/",
            DevelopmentApiRoot = $"{Server.Root}/dev/api/",
            MediaRoot = Server.Root,
            Secret = Secret,
        };
        HeadlessHost.Provide<IRequestPresenter>(Presenter);
        Caller = NewCaller("Caller");
    }

    protected LoopbackServer Server { get; } = new();

    protected RecordingPresenter Presenter { get; } = new();

    protected Component Caller { get; }

    protected Component NewCaller(string name) => Stage.Root.Add(new PlainCaller(new Node(name)));

    /// <summary>Steps until a request has completed.</summary>
    protected void Finish(WaitRequest wait) => StepUntil(() => wait.isCompleted);

    /// <summary>Steps frames without waiting for the requests that the server leaves unanswered.</summary>
    protected void StepThroughSilence(double seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Assert.True(
                SpinWait.SpinUntil(
                    () => BackgroundWork.Pending.Length == Server.SilentConnections,
                    TimeSpan.FromSeconds(30)
                )
            );
            Stage.Step();
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
    }

    private sealed class PlainCaller(Node node) : Component(node);
}
