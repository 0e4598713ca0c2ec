namespace Core.Links;

/// <summary>The service that shows full-screen adverts. A platform without one supports none.</summary>
public interface IAdService
{
    bool IsSupported { get; }

    bool IsInitialized { get; }

    /// <summary>The service knows the app by one identifier on Android, and by another elsewhere.</summary>
    bool IsOnAndroid { get; }

    void Initialize(string gameId, bool testMode, IAdListener listener);

    void Load(string placementId);

    void Show(string placementId);
}

/// <summary>Hears an <see cref="IAdService"/>, on the main thread.</summary>
public interface IAdListener
{
    void OnReady(string placementId);

    void OnStarted();

    void OnClicked(string placementId);

    void OnFinished();

    /// <summary>The service could not start, or could not show an advert.</summary>
    void OnFailed(string message);
}
