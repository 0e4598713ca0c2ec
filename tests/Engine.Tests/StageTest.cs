namespace Quorvel.Engine.Tests;

/// <summary>Gives each test a headless stage, and fails it for an exception that the engine caught and logged.</summary>
public abstract class StageTest : IDisposable
{
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("quorvel-");

    protected StageTest()
    {
        Stage = new Stage(new HeadlessHost(dataFolder.FullName));
        Log.Written += Record;
    }

    protected Stage Stage { get; }

    /// <summary>The exceptions logged so far. A test that expects some takes them out.</summary>
    protected List<Exception> Failures { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        Log.Written -= Record;
        dataFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Failures);
    }

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            Stage.Step();
    }

    /// <summary>A node of a fixed size, with its centre at a point of its parent.</summary>
    protected static Node Square(float side, float x = 0, float y = 0)
    {
        var node = new Node();
        node.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        (node.Size, node.AnchoredPosition) = (new Vector2(side), new Vector2(x, y));
        return node;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            Failures.Add(exception);
    }
}
