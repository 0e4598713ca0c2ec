namespace Core.Courses;

/// <summary>A titled strip of cards that scrolls sideways, from one edge of the page to the other.</summary>
public sealed partial class CategorySlider : Component
{
    /// <summary>As a size, the strip's own; as a count, every course.</summary>
    public const int Default = -1;

    private const float NormalCourseHeight = 540;

    /// <summary>A bump lasts longer than the beat, so that the next one starts while it is still falling.</summary>
    private const float ArrowBump = 2;

    private const float ArrowBeat = 1.5f;
    private const float ArrowAnimForce = 5;

    /// <summary>The share of the strip that a learner scrolls before needing no more hint.</summary>
    private const float HintedShare = 0.1f;

    private Action? viewAll;

    /// <summary>Makes a course's card under a parent.</summary>
    public delegate CourseCard? CardFactory(CourseModel course, Node parent, AppLayout layout);

    /// <summary>Whether an arrow hints at the cards out of sight. Scrolling ends it for good.</summary>
    public bool showArrowAnim { get; set; } = true;

    /// <summary>
    /// Fills the strip with the first <paramref name="take"/> courses, and a card for <paramref name="viewAll"/>
    /// when there are more. Without a title it takes the first course's category.
    /// </summary>
    public void Init(
        CourseModel[] courses,
        CardFactory courseInstantiator,
        Action? viewAll,
        ScrollView? parentScroll,
        string? title = null,
        float coursesHeight = Default,
        float coursesWidth = Default,
        int take = Default
    )
    {
        this.title.Saying(string.IsNullOrEmpty(title) ? courses.FirstOrDefault()?.CategoryName : title);
        var layout = DataManager.appConfigurations?.AppLayout ?? AppLayout.Default;
        var height =
            layout == AppLayout.Fitness ? CourseItemFitnessLayout.Height
            : coursesHeight == Default ? NormalCourseHeight
            : coursesHeight;
        var count = take == Default ? courses.Length : take;
        foreach (var course in courses.Take(count))
        {
            var card = courseInstantiator(course, container, layout);
            card?.Sized(coursesWidth == Default ? height * card.AspectRatio : coursesWidth, height);
        }

        this.viewAll = viewAll;
        viewAllObj.High(height).Shown(count < courses.Length && viewAll is not null).Node.BringToFront();
        nestedScroll.parentScroll = parentScroll;
        if (!showArrowAnim || courses.Length < 2)
            return;
        arrow.Shown(true);
        StartRoutine(ArrowAnim());
    }

    public void ViewAllButton() => viewAll?.Invoke();

    private IEnumerable<Wait> ArrowAnim()
    {
        var rest = arrow.Node.AnchoredPosition;
        yield return Wait.Seconds(Host.Current.Random.NextSingle());
        while (showArrowAnim)
        {
            TweenUtilities
                .Do(
                    t =>
                        arrow.Node.AnchoredPosition =
                            rest + Vector2.UnitX * MathF.Sin(t * MathF.PI) * ArrowAnimForce,
                    ArrowBump
                )
                .OwnedBy(arrow);
            yield return Wait.Seconds(ArrowBeat);
        }
        arrow.Hidden();
    }

    private void OnScrolled()
    {
        if (scroll.Normalized <= HintedShare)
            return;
        showArrowAnim = false;
        Tween.KillAll(arrow);
        arrow.Hidden();
    }

    /// <summary>The hint also works as a button, since a mouse wheel does not turn sideways.</summary>
    private void ShowNextCard() =>
        Tween
            .Value(
                scroll.Offset,
                Math.Min(scroll.Range, container.Children[0].Width + Space.L),
                Motion.Entrance,
                offset => scroll.Offset = offset
            )
            .OwnedBy(this);
}
