namespace Core.Links;

/// <summary>Starts the social network's library, and reports to it each time the app comes to the front.</summary>
public sealed class FacebookManager(Node node) : Component(node)
{
    protected override void OnAwake()
    {
        Activate();
        Stage.Current.PauseChanged.Add(OnPauseChanged);
    }

    protected override void OnDestroy() => Stage.Current.PauseChanged.Remove(OnPauseChanged);

    private static void Activate()
    {
        if (Host.Current.Service<ISocialKit>() is not { } kit)
            Log.Info("The social network is not supported here");
        else if (kit.IsInitialized)
            kit.ReportActivation();
        else
            kit.Initialize(kit.ReportActivation);
    }

    private void OnPauseChanged(bool isPaused)
    {
        if (!isPaused)
            Activate();
    }
}
