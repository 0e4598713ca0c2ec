namespace Core.Scene;

/// <summary>
/// The bars that the main screens share, and where their buttons lead. Like a screen, each is built on first use;
/// it stays hidden until a screen shows it.
/// </summary>
public static class Chrome
{
    public static MainBottomBar BottomBar => field.IsAlive() ? field : field = Install(NewBottomBar());

    public static TopBar TopBar => field.IsAlive() ? field : field = Install(NewTopBar());

    public static TopBarMain TopBarMain => field.IsAlive() ? field : field = Install(NewTopBarMain());

    private static UtilityScreenController Utility =>
        field.IsAlive()
            ? field
            : field = Screens[Layer.Sheets].Add(new UtilityScreenController(new Node(nameof(Utility))));

    /// <summary>The content inspector, shown while the development switch is on.</summary>
    public static InspectorDrawer Inspector => field.IsAlive() ? field : field = NewInspector();

    /// <summary>The log console, shown while its developer switch is on.</summary>
    public static Logger LogConsole =>
        field.IsAlive() ? field : field = Screens[Layer.Topmost].Add(NewLogConsole());

    private static ScreensDirectory Screens => ScreenManager.Screens;

    /// <summary>Takes every bar away for a screen that has its own, whoever showed them.</summary>
    public static void HideBars(object owner)
    {
        foreach (var bar in Screens[Layer.Bars].Children.Select(node => node.Get<ShowHideObject>()))
            bar?.TakeAndHide(owner);
    }

    /// <summary>The tab goes behind every dialog, so that a dialog's dim covers it as it covers the screen.</summary>
    private static InspectorDrawer NewInspector()
    {
        var drawer = new InspectorDrawer(new Node(nameof(Inspector)), Screens[Layer.Effects]).Hidden();
        Screens[Layer.Dialogs].Add(drawer.Node);
        drawer.Node.SendToBack();
        return drawer;
    }

    private static MainBottomBar NewBottomBar()
    {
        var bar = new MainBottomBar(new Node(nameof(BottomBar)));
        bar.ServicesAction.Bind(() => Screens.EServices.Open());
        bar.LearnAction.Bind(() => Screens.VerificationCode.GoToCourses());
        bar.TutorsAction.Bind(() => Screens.TutorsScreen.Open());
        bar.ProfileAction.Bind(() => Screens.Profile.Open());
        bar.SpeakAction.Bind(() => Screens.Speak.Open());
        bar.VideosAction.Bind(() => Screens.LiveVideos.Open());
        bar.CalculatorAction.Bind(() => Screens.Calculator.Open());
        return bar.DockedBottom();
    }

    private static TopBar NewTopBar()
    {
        var bar = new TopBar(new Node(nameof(TopBar)));
        bar.notification.Clicked.Bind(() => Screens.Notifications.Open());
        bar.settings.Clicked.Bind(() => Screens.Profile.LoadShortId());
        bar.settings.Clicked.Bind(() => Screens.Settings.Open());
        return bar.DockedTop();
    }

    private static TopBarMain NewTopBarMain()
    {
        var bar = new TopBarMain(new Node(nameof(TopBarMain)));
        bar.utilityButton.Clicked.Bind(() => Utility.Toggle());
        bar.SelectCategoriesAction.Bind(() => Screens.CourseCategories.Open());
        bar.streakButton.Clicked.Bind(() => Screens.Streak.Toggle());
        bar.levelButton.Clicked.Bind(() => Screens.Level.Toggle());
        return bar.DockedTop();
    }

    /// <summary>Its tab goes behind every dialog, as the inspector's does; the opened console stays above them.</summary>
    private static Logger NewLogConsole()
    {
        var console = new Logger(new Node(nameof(Logger)), Screens[Layer.Dialogs]);
        Stage.Current.Root.FindBelow<LogManager>()?.ShareOn(console.logButton);
        console.testButton.Clicked.Bind(TestManager.instance.TestAll);
        return console.Hidden();
    }

    private static T Install<T>(T bar)
        where T : ShowHideObject
    {
        Screens[Layer.Bars].Add(bar);
        Stage.StartNow(bar.Node);
        return bar;
    }
}
