namespace Core.UI;

/// <summary>
/// The base of every screen. A closed screen is undrawn, not inactive: its updates go on, and its components
/// can start routines and requests.
/// </summary>
public abstract class ScreenController : Component
{
    public const string IdleAnimation = "Idle";
    public const string KeyHash_InLeft = "InLeft";
    public const string KeyHash_OutLeft = "OutLeft";
    public const string KeyHash_InRight = "InRight";
    public const string KeyHash_OutRight = "OutRight";
    public const string KeyHash_InDown = "InDown";
    public const string KeyHash_OutDown = "OutDown";
    public const string KeyHash_FadeIn = "FadeIn";
    public const string KeyHash_FadeOut = "FadeOut";

    /// <summary>What a pop-up passes to its animator in place of another screen's index.</summary>
    protected const int NoOtherScreen = -1;

    /// <summary>The height of the middle of the screen, as a share from its foot.</summary>
    public const float MiddleHeight = 0.5f;

    private ScreenType defaultScreenType = ScreenType.Additive;

    protected ScreenController(Node node)
        : base(node) => canvas = node.Get<Canvas>() ?? new Canvas(node);

    public Canvas canvas { get; }

    /// <summary>Where back leads; when none, to the manager's previous screen.</summary>
    public ScreenController? previousScreen
    {
        get => field ?? BackTarget?.Invoke();
        set;
    }

    /// <summary>Lets <see cref="OpenAs"/> and <see cref="CloseAs"/> override the type for one opening or closing.</summary>
    public bool specialScreen { get; set; }

    /// <summary>Set by the screen table. A screen made from a template is additive.</summary>
    public ScreenType screenType { get; set; } = ScreenType.Additive;

    /// <summary>True from <see cref="Open"/> until the base <see cref="Close"/> has run.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Where the loader stands while this screen waits, as a share of the height from the foot.</summary>
    public virtual float LoaderHeight => MiddleHeight;

    public ScreenAnimator screenAnimator => Node.GetOrAttach(node => new ScreenAnimator(node));

    /// <summary>The screen table's back target, looked up late so that naming it does not build it.</summary>
    internal Func<ScreenController>? BackTarget { get; set; }

    protected static ScreensDirectory Screens => ScreenManager.Screens;

    protected Animator? animator => Node.Get<Animator>();

    /// <summary>The topmost canvas above the screen.</summary>
    protected Canvas root => CanvasHierarchy[^1];

    private static CameraPixelDetector Edges => ScreenManager.screenManager.pixelDetector;

    /// <summary>The screen's own canvas, then every one above it.</summary>
    private List<Canvas> CanvasHierarchy
    {
        get
        {
            List<Canvas> chain = [];
            for (var link = canvas; link is not null; link = link.Node.Parent?.FindAbove<Canvas>())
                chain.Add(link);
            return chain;
        }
    }

    public virtual void OpenAs(ScreenType type)
    {
        if (specialScreen)
            screenType = type;
        Open();
    }

    public virtual void CloseAs(ScreenType type)
    {
        if (specialScreen)
            screenType = type;
        Close();
    }

    public virtual void Open()
    {
        Edges.overrideTopColor = Edges.overrideBottonColor = false;
        ScreenManager.screenManager.SetScreen(this);
        IsOpen = true;
        Node.Interactable = true;
        PrepareForOpen();
        SetVisible(true);
        screenType = defaultScreenType;
        Node.FindAllBelow<IScreenListener>().ForEach(listener => listener.OnOpen());
        ReportView();
    }

    public virtual void Reopen() => Open();

    public virtual void Close()
    {
        IsOpen = false;
        Repository.Cancel(this);
        SetVisible(false);
        StopAllRoutines();
        screenType = defaultScreenType;
        Screens.Loader.Close(this);
        Node.FindAllBelow<IScreenListener>().ForEach(listener => listener.OnClose());
    }

    public virtual void GoBack() => (previousScreen ?? ScreenManager.screenManager.previousScreen)?.Reopen();

    /// <summary>
    /// Offers the back key to an open dialog or overlay, the topmost first. Return true to keep it from the
    /// primary screen below.
    /// </summary>
    public virtual bool TakeBackKey() => false;

    /// <summary>
    /// The button that Enter presses while nothing focused takes the key, if a click could reach it: by default the
    /// first of the page's main actions that one could (a page may hold two, of which it shows one at a time).
    /// </summary>
    public virtual NiceButton? EnterButton =>
        Node.FindAllBelow<NiceButton>().Find(button => button.isMainAction && button.CanPressByKey);

    /// <summary>
    /// Offers Escape, which closes what lies on top: a dialog takes it as well as everything that takes the back
    /// key. Return true to keep it from the screens below.
    /// </summary>
    public virtual bool TakeEscape()
    {
        if (TakeBackKey())
            return true;
        if (screenType != ScreenType.Secondary)
            return false;
        Close();
        return true;
    }

    public void SetVisible(bool value)
    {
        if (!value)
        {
            CanvasesToHide().ForEach(link => link.Enabled = false);
            return;
        }
        CanvasHierarchy.ForEach(link => link.Enabled = true);
        // Closed screens are passed over: each is themed, hidden parts and all, when it opens.
        ThemeManager.Apply(ScreenManager.screenManager.root, forceApply: false);
        ThemeManager.Apply(Node, forceApply: true);
    }

    /// <summary>Colours the strip above the safe area until the next screen opens.</summary>
    public void SetTopBorderColor(Color color) =>
        (Edges.overrideTopColor, Edges.topOverrColor) = (true, color);

    /// <summary>Colours the strip below the safe area until the next screen opens.</summary>
    public void SetBottomBorderColor(Color color) =>
        (Edges.overrideBottonColor, Edges.bottonOverrColor) = (true, color);

    public bool IsInHierarchyLessRoot(Canvas other) => other != root && CanvasHierarchy.Contains(other);

    protected virtual void PrepareForOpen() => animator?.PlayAnim(IdleAnimation);

    protected override void OnAwake()
    {
        defaultScreenType = screenType;
        SetVisible(false);
    }

    /// <summary>A primary screen leaves on the canvases that it shares with the current one.</summary>
    private List<Canvas> CanvasesToHide() =>
        screenType switch
        {
            ScreenType.Primary =>
            [
                .. CanvasHierarchy.Except(ScreenManager.screenManager.currentScreen?.CanvasHierarchy ?? []),
            ],
            ScreenType.Secondary or ScreenType.Additive => [canvas],
            _ => throw new ArgumentOutOfRangeException(nameof(screenType)),
        };

    private void ReportView()
    {
        var type = GetType();
        var name = WithoutSuffix(WithoutSuffix(type.Name, "Controller"), "Screen");
        Log.Info($"Enter in screen: {name} ({type.FullName})");
        Analytics.LogScreenView(name, type.FullName ?? type.Name);

        static string WithoutSuffix(string text, string suffix) =>
            text.EndsWith(suffix, StringComparison.Ordinal) ? text[..^suffix.Length] : text;
    }
}
