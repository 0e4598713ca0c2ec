namespace Core.Practice;

/// <summary>The tile of one lesson: its picture inside a ring of progress, its name and its rating.</summary>
public sealed partial class LessonItem : Component
{
    public RectTrigger rectTrigger { get; } = new();

    public bool unlocked { get; private set; }

    public bool featured { get; private set; }

    /// <summary>The lesson was finished just now, and celebrates when it appears.</summary>
    public bool isCompleted { get; private set; }

    /// <summary>The share of its rounds that is passed.</summary>
    public float progress { get; private set; }

    /// <summary>Sets up a tile without a description.</summary>
    public void Init(
        string name,
        bool featured,
        bool unlocked,
        Action onClick,
        Color color,
        float stars,
        int reviewCount,
        float progress,
        bool isCompleted
    ) => Init(name, null, featured, unlocked, onClick, reviewCount, color, stars, progress, isCompleted);

    /// <summary>Sets the tile up, hidden until <see cref="Show"/>.</summary>
    public void Init(
        string name,
        string? description,
        bool featured,
        bool unlocked,
        Action onClick,
        int reviewCount,
        Color color,
        float stars,
        float progress,
        bool isCompleted
    )
    {
        (this.unlocked, this.featured, this.progress, this.isCompleted) = (
            unlocked,
            featured,
            progress,
            isCompleted
        );
        featuredObj.Active = featured;
        title.Saying(name).Tinted(string.IsNullOrEmpty(description) ? Gray : Tone.PrimaryLight);
        this.description.Saying(description).Shown(!string.IsNullOrEmpty(description));
        Paint(color);
        image_gray.Shown(!unlocked);
        image_color.Shown(unlocked).ActiveLoader(unlocked);
        circleRect.Active = staticCircleRect.Active = unlocked && progress > 0;
        doneMark.Active = unlocked && progress >= 1;
        button.Clicked.SetListener(onClick);
        rectTrigger.Reset();
        rectTrigger.rectTransform = Node;
        show.ToStart(card);
        if (statsBar.Shown(reviewCount > 0).Node.Active)
            statsBar.Setup(stars, reviewCount, useAnimation: true, TileLook.CountTime);
    }

    /// <summary>Says in words how far the learner has come in an open lesson.</summary>
    public void ShowRounds(LessonModel lesson) =>
        status
            .Saying(
                progress >= 1
                    ? i18n.Translate(Keys.completed)
                    : i18n.Translate(Keys.round_of, lesson.passedRounds + 1, lesson.totalRounds)
            )
            .Shown(unlocked && (progress >= 1 || lesson.totalRounds > 1));

    /// <summary>Has the tile shown when it first comes into the watcher's view.</summary>
    public void ShowWhenSeen(RectTriggerHandler watcher, LessonModel lesson)
    {
        rectTrigger.onRectTriggerEnter.Add(() =>
        {
            rectTrigger.onRectTriggerEnter.RemoveAll();
            Show(lesson.current, Repository.GetLessonImageUrl(lesson.id));
        });
        watcher.Register(rectTrigger);
    }

    public void Show(bool current, string imageUrl)
    {
        if (unlocked)
            image_color.Load(imageUrl);
        playMark.Active = unlocked && current && !doneMark.Active;
        show.DoAnimation(card, additive: true).OnComplete(() => OnShown(current));
    }

    /// <summary>Fills a share of the ring, and puts the marker at the end of it.</summary>
    public void SetFill(float value)
    {
        progressImage.StrokeAmount = value;
        circleRect.AnchoredPosition =
            Hexagon.Dial(progressImage.StrokeAmount) * circleRect.AnchoredPosition.Length();
        circleRect.Alpha = value < 1 ? 1 : 0;
    }

    public void ShowProgress() =>
        TweenUtilities.Do(t => SetFill(progress * t), TileLook.CountTime).OwnedBy(this);

    public void SetCurrent() => current.Play();

    public void SetComplete() => TileLook.Celebrate(badge);

    public void Shake() => TileLook.Refuse(badge);

    private void OnShown(bool isCurrent)
    {
        if (unlocked && isCurrent)
            SetCurrent();
        if (unlocked)
            ShowProgress();
        if (isCompleted)
            SetComplete();
    }
}
