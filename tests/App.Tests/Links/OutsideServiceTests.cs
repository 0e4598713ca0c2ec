/*
 * Checks how AdsManager and FacebookManager drive the services provided to them, with recording
 * fakes in place of the real ones. Adverts and SocialKit must be provided before their manager is
 * added to the stage, since the manager takes them up as it starts. The tests then play the
 * service's events themselves and compare the counts.
 */
namespace Core.Tests;

public class OutsideServiceTests : AppTest
{
    /// <summary>
    /// With no placement, or no advert ready within the 7.1 seconds of a "wait", the callback runs
    /// and nothing is shown. Once an advert is showing, waiting no longer ends it. A second finish,
    /// a wait after a failure, or an advert that is ready too late must not call back again.
    /// </summary>
    [Theory]
    [InlineData("", "", 0, 1)]
    [InlineData("place", "wait", 0, 1)]
    [InlineData("place", "ready wait wait", 1, 0)]
    [InlineData("place", "ready wait finished finished", 1, 1)]
    [InlineData("place", "ready failed wait", 1, 1)]
    [InlineData("place", "wait ready finished", 0, 1)]
    public void AnAdvertHandsControlBackOnce(string placement, string events, int shown, int callbacks)
    {
        var (service, finished) = (new Adverts(), 0);
        HeadlessHost.Provide<IAdService>(service);
        DataManager.appConfigurations = new AppConfiguration { placementId = placement };
        var ads = Stage.Root.Add(new AdsManager(new Node()));
        Step();
        // Maps the words of a row to what the service would do, so that a row reads as a timeline
        // that begins after Show.
        Dictionary<string, Action> happenings = new()
        {
            ["wait"] = () => StepSeconds(7.1),
            ["ready"] = () => ads.OnReady(placement),
            ["finished"] = ads.OnFinished,
            ["failed"] = () => ads.OnFailed("No fill"),
        };

        ads.Show(() => finished++);
        foreach (var name in events.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            happenings[name]();

        Assert.Equal((shown, callbacks), (service.Shown, finished));
    }

    [Theory]
    [InlineData(true, "android-id")]
    [InlineData(false, "ios-id")]
    public void TheAdvertServiceKnowsTheAppByAndroidsIdentifierOnlyOnAndroid(bool isOnAndroid, string gameId)
    {
        var service = new Adverts { IsOnAndroid = isOnAndroid };
        HeadlessHost.Provide<IAdService>(service);
        DataManager.appSettings = new() { androidGameId = "android-id", iOSGameId = "ios-id" };
        Stage.Root.Add(new AdsManager(new Node()));
        Step();

        Assert.Equal(gameId, service.GameId);
    }

    /// <summary>
    /// The four signals hold two returns from a pause. With the activation reported at the start
    /// that makes three, while the kit itself is started once.
    /// </summary>
    [Fact]
    public void TheSocialKitStartsOnceAndHearsOfEveryReturn()
    {
        var kit = new SocialKit();
        HeadlessHost.Provide<ISocialKit>(kit);
        Stage.Root.Add(new FacebookManager(new Node()));
        foreach (var isPaused in new[] { true, false, true, false })
            Stage.PauseChanged.Raise(isPaused);

        Assert.Equal((1, 3), (kit.Starts, kit.Activations));
    }

    private sealed class Adverts : IAdService
    {
        public bool IsSupported => true;

        public bool IsInitialized { get; private set; }

        public bool IsOnAndroid { get; init; }

        public string GameId { get; private set; } = "";

        public int Shown { get; private set; }

        /// <summary>
        /// The listener is not kept: the test calls the manager's OnReady, OnFinished and OnFailed
        /// directly.
        /// </summary>
        public void Initialize(string gameId, bool testMode, IAdListener listener) =>
            (GameId, IsInitialized) = (gameId, true);

        public void Load(string placementId) { }

        public void Show(string placementId) => Shown++;
    }

    private sealed class SocialKit : ISocialKit
    {
        public int Starts { get; private set; }

        public int Activations { get; private set; }

        public bool IsInitialized => Starts > 0;

        public void Initialize(Action onReady)
        {
            Starts++;
            // Answers at once, so the manager's start is complete without a step of the stage.
            onReady();
        }

        public void ReportActivation() => Activations++;
    }
}
