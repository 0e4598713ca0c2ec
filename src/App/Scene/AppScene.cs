namespace Core.Scene;

/// <summary>Puts the app on the running stage. The service settings must have been set.</summary>
public static class AppScene
{
    /// <summary>
    /// Starts reading, on other threads, the edition that <see cref="Start"/> loads first. A host that waits for
    /// something before it can start the scene calls it at the beginning of that wait.
    /// </summary>
    public static void Prepare() => WarmUp.Edition();

    /// <summary>Loads the edition, builds the scene, and opens the first screen in the next frame.</summary>
    public static void Start()
    {
        WarmUp.InBackground();
        SpecificationRuntimeResolver.Init();
        i18n.Init();
        ThemeManager.Loads();
        Host.Current.Provide<IRequestPresenter>(new RequestPresenter());
        if (Host.Current.Service<ILinkService>() is null)
            Host.Current.Provide<ILinkService>(new DirectLinkService(Stage.Current));

        var root = Stage.Current.Root;
        root.Add(Services());
        root.Add(Links());
        root.Add(Outreach());
        root.Add(Interface());
        ThemeManager.Apply(root, forceApply: true);
        SettingsNotice.Watch(Host.Current.Preferences);
    }

    /// <summary>The app-wide components that draw nothing.</summary>
    private static Node Services() =>
        Area(
                new LogManager(new Node(nameof(LogManager))),
                new SceneLoader(new Node(nameof(SceneLoader))),
                new MuteSwitchDetector(new Node(nameof(MuteSwitchDetector))),
                new LogNotificationManager(new Node(nameof(LogNotificationManager))),
                new CoroutineManager(new Node(nameof(CoroutineManager))),
                new Dispatcher(new Node(nameof(Dispatcher))),
                new CacheManager(new Node(nameof(CacheManager))),
                new AppleSignInManager(new Node(nameof(AppleSignInManager))),
                new CountryManager(new Node(nameof(CountryManager))),
                new Sharer.UnopenedAddress(new Node(nameof(Sharer.UnopenedAddress))),
                new AssetAddressManager(new Node(nameof(AssetAddressManager))),
                new ObjectPool(new Node(nameof(ObjectPool))),
                new WarmUp(new Node(nameof(WarmUp))),
                new Managers(new Node(nameof(Managers))),
                new ChatServiceManager(new Node(nameof(ChatServiceManager))),
                new CurrentCourse(new Node(nameof(CurrentCourse))),
                new SpeechManager(new Node(nameof(SpeechManager))),
                new AnimatorManager(new Node(nameof(AnimatorManager))),
                new AudioManager(new Node(nameof(AudioManager)))
            )
            .Named(nameof(Services));

    /// <summary>The link managers take their roles from their order.</summary>
    private static Node Links() =>
        Area(
                new DynamicLinksManager(new Node(nameof(DynamicLinksManager.AfterOnboarding))),
                new DynamicLinksManager(new Node(nameof(DynamicLinksManager.BeforeOnboarding))),
                new DynamicLinksSimulator(new Node(nameof(DynamicLinksSimulator))),
                new GoToAdminManager(new Node(nameof(GoToAdminManager)))
            )
            .Named(nameof(Links));

    /// <summary>Notifications, and the outside services that start with the app.</summary>
    private static Node Outreach()
    {
        var notifications = new NotificationCenter(new Node(nameof(NotificationCenter)));
        Host.Current.Provide<IOpenedNotification>(notifications);
        notifications.Opened.Bind(() => DynamicLinksManager.AfterOnboarding.CheckLastNotification());
        LogNotification.OnNotify += (title, body) =>
            NotificationManager.Instance.Notify(new Notification(title: title, body: body));
        return Area(
                notifications,
                new PushMessagingManager(new Node(nameof(PushMessagingManager))),
                new RateManager(new Node("Rate Manager")),
                new AdsManager(new Node(nameof(AdsManager))),
                new FacebookManager(new Node(nameof(FacebookManager)))
            )
            .Named(nameof(Outreach));
    }

    private static Node Interface()
    {
        var edges = new CameraPixelDetector(new Node("Edges"));
        var safeArea = new SafeAreaController(new Node("Safe area")).Node;
        var ui = Area(safeArea, edges).Named(nameof(Interface));
        _ = new CameraThemeListener(ui);
        _ = new TestManager(ui);
        var screens = new ScreensDirectory(safeArea, ScreenTable.Entries);
        screens[Layer.Effects].Add(new HeroAnimator(new Node(nameof(HeroAnimator))));
        screens[Layer.Effects].Add(new FxController(new Node(nameof(FxController))));
        _ = new ScreenManager(ui, screens, edges);
        return ui;
    }
}
