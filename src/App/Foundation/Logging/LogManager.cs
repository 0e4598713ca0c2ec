namespace Core;

/// <summary>Starts the record of the run as the scene is built, shares it on request, and loads the extra scenes.</summary>
public sealed class LogManager : Component
{
    private readonly LogHandler logHandler = new();

    /// <param name="logButton">The click of the button that shares the record.</param>
    public LogManager(Node node, Signal? logButton = null)
        : base(node) => logButton?.Bind(ShareLog);

    public void ShareLog() => LogFiles.Share(logHandler.GetShareFile());

    protected override void OnAwake() => Stage.Current.Root.FindBelow<SceneLoader>()?.LoadScenes();

    protected override void OnDestroy() => logHandler.Dispose();
}
