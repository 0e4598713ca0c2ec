/*
 * Loads and shows a full-screen advert, then runs the caller's callback when the advert ends,
 * fails or takes too long to load. OnStart initializes the service with this object as its
 * listener; Show then asks for an advert, and the answers come back through the listener methods.
 * These routes meet in Finish, which stops the timer and clears the callback and the wanted flag.
 */
namespace Core.Links;

/// <summary>Shows one advert and hands control back exactly once, also when there is none to be had.</summary>
public sealed class AdsManager(Node node) : Singleton<AdsManager>(node), IAdListener
{
    private const float TimeOutSeconds = 7;

    private Action? finishCallback;
    private Tween? timeOut;
    private bool isWanted;

    /// <summary>Asks the service for test adverts.</summary>
    public bool TestMode { get; set; }

    private static IAdService? Service =>
        Host.Current.Service<IAdService>() is { IsSupported: true } service ? service : null;

    public void Show(Action? finishCallback)
    {
        this.finishCallback = finishCallback;
        timeOut?.Kill();
        if (
            Service is not { IsInitialized: true } service
            || DataManager.appConfigurations?.placementId is not { Length: > 0 } placementId
        )
        {
            Finish();
            return;
        }
        // Set before Load, since OnReady drops an advert while this is false.
        isWanted = true;
        timeOut = Tween.After(TimeOutSeconds, Finish).OwnedBy(this);
        service.Load(placementId);
    }

    /// <summary>An advert that comes after the time-out is dropped: the learner has moved on.</summary>
    public void OnReady(string placementId)
    {
        if (!isWanted)
            return;
        timeOut?.Kill();
        Service?.Show(placementId);
    }

    /// <summary>
    /// The time-out covers only the wait for an advert, so one that plays longer than 7 seconds is
    /// not cut off.
    /// </summary>
    public void OnStarted() => timeOut?.Kill();

    public void OnClicked(string placementId) => OnReady(placementId);

    public void OnFinished() => Finish();

    public void OnFailed(string message)
    {
        Log.Error(message);
        Finish();
    }

    protected override void OnStart()
    {
        if (Service is not { } service)
        {
            Log.Info("Adverts are not supported here");
            return;
        }
        var edition = DataManager.appSettings;
        var gameId = service.IsOnAndroid ? edition.androidGameId : edition.iOSGameId;
        service.Initialize(gameId, TestMode, this);
    }

    private void Finish()
    {
        timeOut?.Kill();
        // Taken and cleared before the call: a second Finish then calls nothing, and a callback
        // that calls Show again does not lose its new state.
        var callback = finishCallback;
        (finishCallback, isWanted) = (null, false);
        callback?.Invoke();
    }
}
