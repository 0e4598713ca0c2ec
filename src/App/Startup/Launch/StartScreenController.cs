namespace Core.Startup;

/// <summary>The first screen of every run: it fetches the configuration and decides where the learner goes.</summary>
public sealed partial class StartScreenController : ScreenController
{
    /// <summary>The on-screen log console, shown while the developer switch for it is on.</summary>
    public Logger logger => Chrome.LogConsole;

    /// <summary>Goes on to the carousel, or else to the wizard, the path or sign-in, behind any version screen.</summary>
    public static void OpenCorrectScreen()
    {
        Log.Info("OpenCorrectScreen");
        if (DataManager.IsAppLaunchingCarousel)
        {
            Screens.Carousel.Open();
            return;
        }
        CheckVersionCoroutine();
        if (DataManager.isWelcoming)
            ResumeWizard();
        else if (DataManager.userKeepLogin)
            Screens.LogIn.onSignInSucceeded.Raise();
        else
            Screens.AppleSignIn.Open();
    }

    /// <summary>Opens the version screen that the configuration asks for, if any.</summary>
    public static void CheckVersionCoroutine()
    {
        if (DataManager.appConfigurations?.versions is not { } versions)
            return;
        if (versions.appMinRequired > DataManager.AppVersion)
            Screens.InvalidAppVersion.Open(versions);
        else if (versions.appLatestVersion > DataManager.AppVersion)
            Screens.UpdateAppVersion.Open(versions);
    }

    public override float LoaderHeight => LoaderAt;

    public override void Open()
    {
        base.Open();
        DeviceSettings.ApplyAll();
        StartRoutine(Setup());
    }

    /// <summary>Tells the server which learner uses this device.</summary>
    public void SendDevice() => StartRoutine(SendDeviceCoroutine());

    protected override void OnStart()
    {
        SendDevice();
        DataManager.OnUserIdSet += SendDevice;
    }

    protected override void OnDestroy() => DataManager.OnUserIdSet -= SendDevice;

    private static void ResumeWizard()
    {
        // The one way in that passes no sign-in.
        Screens.Streak.OnUserLogin();
        Screens.Level.OnUserLogin();
        Screens.welcoming.Open();
    }

    private IEnumerable<Wait> SendDeviceCoroutine()
    {
        Log.Info("Debug Send Device Start");
        yield return Repository.PostDevice(
            this,
            Host.Current.DeviceId,
            DataManager.userId,
            RequestSettings.Background.SetEnqueue(false)
        );
        Log.Info("Debug Send Device End");
    }

    private IEnumerable<Wait> Setup()
    {
        if (DataManager.appSettings.useSplashVideo)
        {
            Screens.splashVideo.Open();
            yield return Wait.While(() => Screens.splashVideo.isPlaying);
        }
        yield return Wait.For(LoadConfiguration());
        ChatServiceManager.instance.Init();
        OpenCorrectScreen();
    }

    private IEnumerable<Wait> LoadConfiguration() =>
        RequiredRequest.Fetch<AppConfiguration>(
            (setter, settings) => Repository.GetAppConfiguration(this, setter, settings),
            ApplyConfiguration
        );

    private static void ApplyConfiguration(AppConfiguration configuration)
    {
        DataManager.appConfigurations = configuration;
        if (DataManager.userKeepLogin)
            return;
        configuration.defaultLanguage = configuration.defaultLanguage?.ToLowerInvariant();
        DataManager.UserLang = DataManager.GetLanguageIndex(configuration.defaultLanguage);
    }
}
