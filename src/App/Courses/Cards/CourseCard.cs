namespace Core.Courses;

/// <summary>What the course cards of both layouts share: a button in the course's colour, its words and its progress.</summary>
public abstract class CourseCard : Component
{
    private const float ProgressTime = 1;

    /// <summary>The least that a started course shows, so that its bar has a visible fill.</summary>
    private const float LeastProgress = 8;

    private static readonly AnimationClip StartClip = new(
        Motion.Entrance,
        (card, t) => (card.Alpha, card.Scale) = (t, new Vector2(Maths.Lerp(0.94f, 1, t)))
    );

    private readonly Node featured;
    private readonly Node comingSoon;
    private readonly Slider? progressSlider;
    private readonly Label progressText = Caption().Bold().OneLine();

    protected CourseCard(Node node, bool withProgress)
        : base(node)
    {
        picture = new CoursePicture(new Node("Picture"));
        featured = Chip(Caption(Keys.course_featured).Bold(), Tone.Card, Tone.AccentText, Icons.Sparkle)
            .Hidden();
        comingSoon = Chip(Caption(Keys.coming_soon).Bold(), Tone.Card, Tone.Text, Icons.Clock).Hidden();
        creatorButton = Stack(
                Stack(Icon(Icons.Info, Tone.PrimaryText, 56)).Filled(Tone.Card, Radius.Round).Sized(76)
            )
            .Sized(Sizes.Target)
            .Named("Info")
            .OnClick(null)
            .TabStop(Radius.Round);
        progressSlider = withProgress ? Meter(Tone.Green) : null;
        Badges = Row(Space.XS, featured, comingSoon);
        ProgressRow = progressSlider is null ? null : Row(Space.M, progressSlider.Grow(), progressText);
        node.Holds(button = Raised(Face = Stack(), null, NiceButton.Style.Custom));
        button.Corners = Radius.Card;
    }

    /// <summary>The whole card. Callers add what a press does.</summary>
    public NiceButton button { get; }

    /// <summary>The info button.</summary>
    public Clickable creatorButton { get; }

    public Texture? texture => picture.texture;

    public string Title { get; private set; } = "";

    public string Description { get; private set; } = "";

    public string Id { get; private set; } = "";

    /// <summary>Its width over its height, where a strip gives it a height and no width.</summary>
    public abstract float AspectRatio { get; }

    protected CoursePicture picture { get; }

    protected Label title { get; } = Strong().Plain();

    protected Label description { get; } = Caption().Plain();

    /// <summary>Where a card lays itself out.</summary>
    protected Node Face { get; }

    protected Node Badges { get; }

    protected Node? ProgressRow { get; }

    public void SetColor(Color color)
    {
        progressSlider?.Fill?.Painted(color);
        button.SetupColors(animate: false, color, Tone.PrimaryDark.Now(), Color.White);
    }

    /// <summary>Colours the card for a picture that reaches its edges.</summary>
    public abstract void SetBackgroundStyle();

    public virtual void SetupImage(Texture texture) => picture.SetupImage(texture);

    public virtual void SetupBackgroundImage(Texture texture) => picture.SetupBackgroundImage(texture);

    /// <summary>Fills the bar, if the card has one, and counts the percentage up with it.</summary>
    public void SetProgress(float current, float max)
    {
        if (progressSlider is not { } bar)
            return;
        bar.Max = max + 1;
        Tween.KillAll(bar);
        Show(bar.Value);
        Tween
            .Value(
                bar.Value,
                current is > 0 and < LeastProgress ? LeastProgress : current,
                ProgressTime,
                Show
            )
            .Eased(Ease.Linear)
            .OwnedBy(bar);

        void Show(float value)
        {
            bar.Value = value;
            progressText.SetTranslate(Keys.percent_completed, (int)MathF.Round(bar.Value));
        }
    }

    public void SetFeatured() => Clips.Pop.Show.DoAnimation(featured.Shown(true), additive: true);

    public void StartAnimation()
    {
        StartClip.ToStart(this);
        StartClip.DoAnimation(this, additive: true);
    }

    /// <summary>Gives the card its course's colour, and fetches its picture.</summary>
    public abstract void Dress(CourseModel course);

    protected void Fill(CourseModel course, Action<CourseModel>? onInfo, bool showInfoButton)
    {
        (Id, Title, Description) = (course.Id, course.Name, course.Description);
        (title.Text, description.Text) = (Title, Description);
        comingSoon.Shown(course.ComingSoon);
        creatorButton.Shown(showInfoButton).Clicked.RemoveAll();
        if (onInfo is not null)
            creatorButton.Clicked.Add(() => onInfo(course));
    }
}
