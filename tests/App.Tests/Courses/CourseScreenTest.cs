namespace Core.Tests;

/// <summary>A test of the course screens, whose requests reach a loopback server on behalf of the learner "ana".</summary>
public abstract class CourseScreenTest : UiTest
{
    protected CourseScreenTest()
    {
        ServiceSettings.Current = new ServiceSettings
        {
            ApiRoot = $"{server.Root}/",
            MediaRoot = server.Root,
        };
        DataManager.userId = "ana";
    }

    protected LoopbackServer server { get; } = new();

    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }
}
