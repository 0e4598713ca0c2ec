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

    private void Record(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            Failures.Add(exception);
    }
}
