namespace Core;

/// <summary>Starts the record of the run as the scene is built, shares it on request, and loads the extra scenes.</summary>
public sealed class LogManager(Node node) : Component(node)
{
    private readonly LogHandler logHandler = new();

    /// <summary>Makes a button share the record. It may come long after the record has begun.</summary>
    public void ShareOn(Clickable logButton) => logButton.Clicked.Bind(ShareLog);

    public void ShareLog() => LogFiles.Share(logHandler.GetShareFile());

    protected override void OnAwake() => Stage.Current.Root.FindBelow<SceneLoader>()?.LoadScenes();

    protected override void OnDestroy() => logHandler.Dispose();
}
