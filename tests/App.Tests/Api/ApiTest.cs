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

    /// <summary>Waits, in real time, for something on the server's side.</summary>
    protected static void Await(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)),
            "The server never got that far."
        );

    /// <summary>Steps frames without waiting for a request that the server leaves unanswered.</summary>
    protected void StepThroughSilence(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Stage.Step();
    }

    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
    }

    private sealed class PlainCaller(Node node) : Component(node);
}
