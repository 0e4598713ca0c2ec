namespace Core.Practice;

/// <summary>The tile of one topic on the path: a hexagon in its colour, inside an outline that fills with its progress.</summary>
public sealed partial class HexItem : Component
{
    private Tween? filling;
    private bool progressShowed;
    private bool imageShowed;

    /// <summary>From 0 to 1.</summary>
    public float progress { get; private set; }

    /// <summary>The play button of the current topic, which a floating button must leave free.</summary>
    public Node Control => playMark;

    /// <summary>The card that the current topic stands on.</summary>
    public Node Card => highlight;

    /// <summary>Raised when an unlocked tile has made its entrance.</summary>
    public Signal Appeared { get; } = new();

    public void Init(TopicModel topic, Action? onClick)
    {
        Init(topic.name, onClick, TileLook.ColorOf(topic.colorTheme), topic.progress);
        status.Saying(StatusOf(topic)).Shown(topic.unlock && status.Text.Length > 0);
    }

    /// <summary>Sets the tile up, hidden until <see cref="ShowItem"/>.</summary>
    public void Init(string name, Action? onClick, Color color, float percent)
    {
        colorM.color1 = colorM.color2 = colorM.color3 = color;
        foreach (var part in (IElement[])[image_color, locked_icon, circle, staticCircle])
            part.Hidden();
        image_color.Setup(null);
        title.Text = name;
        progress = percent / 100;
        button.Clicked.SetListener(onClick);
        graphicPivot.Scale = Vector2.Zero;
        Apply(ThemeManager.currentTheme);
    }

    /// <summary>Runs whenever the module is expanded. Only the first time does the progress count up.</summary>
    public void ShowItem(bool isCompleted, bool isUnlock, bool isCurrent, string imageUrl)
    {
        filling?.Kill();
        Tween.KillAll(graphicPivot);
        if (!isUnlock)
        {
            ShowAsLocked();
            return;
        }
        highlight.Active = playMark.Active = isCurrent;
        SetImage(imageUrl, unlock: true);
        ShowAsUnLocked().OnComplete(() => ShowProgress(isCompleted, isCurrent));
    }

    public void SetImage(string url, bool unlock)
    {
        if (imageShowed)
            return;
        image_color.Shown(unlock);
        if (unlock)
            image_color.Load(url, OnImageShown);
    }

    public void SetTexture(Texture texture)
    {
        image_color.Setup(texture);
        OnImageShown(texture);
    }

    /// <summary>Fills a share of the outline, and puts the marker at the end of it.</summary>
    public void SetProgress(float percent)
    {
        fillImage.FillAmount = percent;
        PaintOutline();
        trajectory.SetValueByIntersection(
            new Ray2D(center.WorldPosition, Hexagon.Dial(fillImage.FillAmount)),
            RayDistance
        );
    }

    public void SetCompleteAndCurrent(bool isCompleted, bool isCurrent)
    {
        if (isCompleted)
            SetComplete();
        if (isCurrent)
            SetCurrent();
    }

    public void SetComplete() => TileLook.Celebrate(graphicPivot);

    public void SetCurrent() => current.Play();

    public Tween ShowAsLocked() => Enter(unlocked: false);

    public Tween ShowAsUnLocked() => Enter(unlocked: true);

    public void Shake() => TileLook.Refuse(graphicPivot);

    private static string StatusOf(TopicModel topic) =>
        CoursePath.IsCompleted(topic) ? i18n.Translate(Keys.completed)
        : topic.lessons.Length > 1 ? LessonPlan.Summary(topic.lessons)
        : topic.progress > 0 ? $"{(int)topic.progress}%"
        : "";

    private void OnImageShown(Texture texture)
    {
        imageShowed = true;
        texture.Prepare(iconHero.Node.Size);
    }

    private void ShowProgress(bool isCompleted, bool isCurrent)
    {
        Appeared.Raise();
        circle.Node.Active = staticCircle.Node.Active = progress > 0;
        if (progressShowed)
        {
            SetProgress(progress);
            SetCompleteAndCurrent(isCompleted, isCurrent);
            return;
        }
        progressShowed = true;
        filling = TweenUtilities
            .Do(t => SetProgress(progress * t), TileLook.CountTime)
            .OwnedBy(this)
            .OnComplete(() => SetCompleteAndCurrent(isCompleted, isCurrent));
    }
}
