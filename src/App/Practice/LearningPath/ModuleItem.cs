namespace Core.Practice;

/// <summary>The card of one module. Collapsed it is a poster; expanded, a heading over the module's rows.</summary>
public sealed partial class ModuleItem : Component
{
    private const float ToggleTime = 0.5f;
    private const float BackgroundTime = 0.3f;

    private static readonly AnimationClip show = new(ToggleTime, Unfold);
    private static readonly AnimationClip hide = new(ToggleTime, (row, t) => Unfold(row, 1 - t));

    private IReadOnlyList<Node> modulesItems = [];
    private Node? content;

    public Node RectTransform => Node;

    /// <summary>The arrow at the card's side, which a floating button must leave free.</summary>
    public Node Control => arrow.Node;

    /// <summary>The card's face.</summary>
    public Node Card => button.Node;

    public bool isUncollapsed { get; private set; }

    /// <summary>Raised whenever the rows are shown.</summary>
    public Signal onShow { get; } = new();

    public void Init(ModuleModel module, Action onClick, int topicsCompleted, int totalOfTopics)
    {
        isUncollapsed = module.unCollapsed;
        title.Text = module.name;
        description.Saying(module.description).Shown(module.description.Length > 0);
        Paint(TileLook.ColorOf(module.colorTheme));
        if (appLayout == AppLayout.Default)
            moduleImage.Load(module.imageURL);
        else
            backgroundImage.Load(module.backgroundImageUrl, _ => ShowBackground());
        button.onClick.SetListener(onClick);
        SetProgress(topicsCompleted, totalOfTopics);
        Pose(isUncollapsed ? 0 : 1);
    }

    public void SetProgress(int topicsCompleted, int totalOfTopics)
    {
        var share = totalOfTopics > 0 ? Maths.Clamp01((float)topicsCompleted / totalOfTopics) : 0;
        progressObj.Active = share != 0;
        TweenUtilities.Do(Count, TileLook.CountTime).OwnedBy(progressObj);

        void Count(float t)
        {
            progressBar.Set(share * t);
            progressText.Text = $"{(int)(topicsCompleted * t)}/{totalOfTopics}";
        }
    }

    public void Appear() =>
        TweenUtilities
            .Do(t => (Node.Alpha, Node.Scale) = (t, new Vector2(0.8f + 0.2f * t)), ToggleTime)
            .OwnedBy(Node);

    /// <summary>Takes the rows that the card folds. An expanded card shows them at once.</summary>
    public void SetElements(IReadOnlyList<Node> rows, Node content)
    {
        (modulesItems, this.content) = (rows, content);
        if (isUncollapsed)
            onShow.Raise();
    }

    public void ToggleElements(Action? onComplete = null)
    {
        if (isUncollapsed)
            HideItems(onComplete);
        else
            ShowItems(onComplete);
    }

    /// <summary><paramref name="onComplete"/> runs when the first row has arrived.</summary>
    public void ShowItems(Action? onComplete = null)
    {
        Tween.KillAll(this);
        SetUnCollapsedAnim();
        foreach (var row in modulesItems)
            Play(show, row.Shown(true), onComplete);
        content?.LayoutNow();
        isUncollapsed = true;
        onShow.Raise();
    }

    /// <summary><paramref name="onComplete"/> runs when the first row has gone.</summary>
    public void HideItems(Action? onComplete = null)
    {
        Tween.KillAll(this);
        SetCollapsedAnim();
        foreach (var row in modulesItems)
            Play(hide, row, onComplete).OnComplete(() => row.Hidden());
        isUncollapsed = false;
        content?.LayoutNow();
    }

    public void SetUnCollapsed() => Pose(0);

    public void SetCollapsed() => Pose(1);

    public void SetUnCollapsedAnim() => Tween.Value(collapse, 0, ToggleTime, Pose).Tagged(this);

    public void SetCollapsedAnim() => Tween.Value(collapse, 1, ToggleTime, Pose).Tagged(this);

    /// <summary>The row gives up its height as it fades, so that the cards below it glide.</summary>
    private static void Unfold(Node row, float shown)
    {
        row.Alpha = shown * shown;
        row.Layout.Height =
            shown < 1 && row.Children is [var item] ? item.Measure(Axis.Vertical).Preferred * shown : null;
    }

    private Tween Play(AnimationClip clip, Node row, Action? afterFirst)
    {
        clip.ToStart(row);
        var tween = clip.DoAnimation(row, additive: true).Tagged(this);
        return row == modulesItems[0] && afterFirst is not null ? tween.OnComplete(afterFirst) : tween;
    }

    private void ShowBackground() =>
        TweenUtilities
            .Do(t => backgroundImage.Node.Alpha = t, BackgroundTime)
            .Eased(Ease.Linear)
            .OwnedBy(backgroundImage);
}
