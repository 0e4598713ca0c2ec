namespace Core.UI;

/// <summary>
/// Knows the current screen, the one before it and the open dialog, and no more history than that. It runs the
/// transitions and turns the back key into a back action, and Escape into the closing of what lies on top.
/// </summary>
public sealed class ScreenManager : Component, IFixedUpdatable
{
    private static ScreenManager? instance;

    public ScreenManager(Node node, ScreensDirectory directory, CameraPixelDetector pixelDetector)
        : base(node)
    {
        Directory = directory;
        this.pixelDetector = pixelDetector;
        instance = this;
    }

    public static bool Exists => instance.IsAlive();

    public static ScreenManager screenManager =>
        instance.IsAlive()
            ? instance
            : throw new InvalidOperationException("The scene has no screen manager.");

    public static ScreensDirectory Screens => screenManager.Directory;

    /// <summary>The top of the tree of screens.</summary>
    public Node root => Node;

    public CameraPixelDetector pixelDetector { get; }

    public ScreenController? currentScreen { get; set; }

    public ScreenController? previousScreen { get; set; }

    /// <summary>The last dialog opened over the current screen; it may have closed itself since.</summary>
    public ScreenController? currentDialog { get; set; }

    public bool IsShowingDialog => currentDialog is { IsOpen: true };

    /// <summary>Opened at the start in place of the start screen.</summary>
    public ScreenController? overrideStartScreen { get; set; }

    /// <summary>Another primary screen has become the current one.</summary>
    public Signal PrimaryReplaced { get; } = new();

    private ScreensDirectory Directory { get; }

    public static ScreenAnimator? GetAnimator(ScreenController? screen) => screen?.Node.Get<ScreenAnimator>();

    public void SetScreen(ScreenController screen)
    {
        Action<ScreenController> set = screen.screenType switch
        {
            ScreenType.Primary => SetPrimaryScreen,
            ScreenType.Secondary => SetSecondaryScreen,
            ScreenType.Additive => SetAdditiveScreen,
            _ => throw new ArgumentOutOfRangeException(nameof(screen)),
        };
        Directory.Raise(screen);
        set(screen);
    }

    public void SetPrimaryScreen(ScreenController screen)
    {
        var outgoing = previousScreen = currentScreen;
        currentScreen = screen;
        var dialog = currentDialog;
        currentDialog = null;
        CloseDialog(dialog, "Closing dialog ");
        if (outgoing != screen)
        {
            PrimaryReplaced.Raise();
            StartTransition(outgoing, screen);
        }
        LogOpening(screen);
    }

    public void SetSecondaryScreen(ScreenController screen)
    {
        var old = currentDialog;
        currentDialog = screen;
        if (old != screen)
            CloseDialog(old, "Close ");
        LogOpening(screen);
    }

    public void SetAdditiveScreen(ScreenController screen) => LogOpening(screen);

    public void GoBack() => currentScreen?.GoBack();

    public void Reload() => currentScreen?.Reopen();

    public void FixedUpdate()
    {
        if (Stage.Current.Keyboard.BackKey is not { } key || OverlayTakes(key))
            return;
        if (Directory.IsStartScreen(currentScreen))
            Host.Current.Quit();
        else
            GoBack();
    }

    /// <summary>Stores the server's default cache for the user among the preferences.</summary>
    public IEnumerable<Wait> LoadDefaultCacheCoroutine()
    {
        Log.Info("Starting request for obtaine default cache");
        Dictionary<string, string>? cache = null;
        yield return Repository.GetDefaultCache(
            this,
            DataManager.userId,
            result => cache = result,
            RequestSettings.Background
        );
        foreach (var (key, value) in cache ?? [])
        {
            Host.Current.Preferences.SetText(key, value);
            Log.Info($"Item Default Cache Saved\n{key}: {value}");
        }
        Log.Info("Finished request for obtaine default cache");
    }

    protected override void OnStart() => (overrideStartScreen ?? Directory.FirstScreen)?.Open();

    private static void LogOpening(ScreenController screen) => Log.Info($"Open {screen.Node.Name}");

    private static void CloseDialog(ScreenController? dialog, string message)
    {
        // One that closed itself stays in the slot, and must not run its closing steps a second time.
        if (dialog is not { IsOpen: true, IsDestroyed: false })
            return;
        dialog.Close();
        Log.Info(message + dialog.Node.Name);
    }

    private static void StartTransition(ScreenController? from, ScreenController to)
    {
        var (leaving, arriving) = (GetAnimator(from), GetAnimator(to));
        var opening = arriving?.PlayOpen((leaving ?? arriving).index);
        if (opening is not null && to is IScreenAnimableOpen followsOpening)
        {
            opening.OnComplete(followsOpening.OnEndOpenTransition);
            followsOpening.OnStartOpenTransition();
        }

        if (from is null || leaving is null)
        {
            from?.Close();
            return;
        }
        var closing = leaving.PlayClose((arriving ?? leaving).index).OnComplete(from.Close);
        if (from is IScreenAnimableClose followsClosing)
        {
            closing.OnComplete(followsClosing.OnEndCloseTransition);
            followsClosing.OnStartCloseTransition();
        }
    }

    protected override void OnEnable() => Stage.Current.Keyboard.Pressed.Add(OnKey);

    protected override void OnDisable() => Stage.Current.Keyboard.Pressed.Remove(OnKey);

    /// <summary>Enter presses the main button of the topmost page whose button a click could reach.</summary>
    private void OnKey(Key key, KeyModifiers modifiers)
    {
        if (key != Key.Enter)
            return;
        var screens = root.FindAllBelow<ScreenController>();
        screens.Reverse();
        screens.Exists(screen => screen is { IsOpen: true, EnterButton: { } button } && button.PressByKey());
    }

    /// <summary>
    /// The topmost open page other than the current screen may take the key. The back key passes by a dialog to
    /// the screen below; Escape closes the dialog first.
    /// </summary>
    private bool OverlayTakes(Key key)
    {
        var screens = root.FindAllBelow<ScreenController>();
        screens.Reverse();
        return screens.Exists(screen =>
            screen != currentScreen
            && screen is { IsOpen: true, Node.IsDrawn: true }
            && (key == Key.Escape ? screen.TakeEscape() : screen.TakeBackKey())
        );
    }
}
