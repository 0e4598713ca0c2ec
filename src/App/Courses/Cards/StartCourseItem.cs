namespace Core.Courses;

/// <summary>The current course's picture inside a ring of its progress, with a ball at the end of the fill.</summary>
public sealed class StartCourseItem : Component
{
    private const float Side = 260;
    private const float Stroke = 16;

    private readonly ImagePlayer course;
    private readonly Shape circle;
    private readonly Box ball;
    private readonly Node pivot;

    public StartCourseItem(Node node)
        : base(node)
    {
        ball = Patch(Tone.Primary, Radius.Round)
            .Sized(2 * Stroke)
            .Pinned(0.5f, 1, new Vector2(0, Stroke / 2));
        node.Holds(
                Circle(Stroke).Tinted(Tone.Outline),
                circle = Circle(Stroke).Tinted(Tone.Primary),
                pivot = Area(ball),
                course = WholePhoto().Sized(Side * 0.55f)
            )
            .Sized(Side);
        SetPercent(0);
    }

    /// <summary>The ring's fill at no progress.</summary>
    public float minValue { get; set; }

    /// <summary>The ring's fill at full progress.</summary>
    public float maxValue { get; set; } = 1;

    public void Init(Color fillColor, float percent)
    {
        course.loader.FindBelow<LoaderAnimator>(includeInactive: true)?.SetColor(fillColor);
        circle.Painted(fillColor);
        ball.Painted(fillColor);
        course.Load(Repository.GetCourseImageUrl(DataManager.courseId));
        SetPercent(percent);
    }

    /// <summary>Shows a progress from 0 to 1.</summary>
    public void SetPercent(float percent)
    {
        var fill = minValue + Maths.Clamp01(percent) * Math.Abs(maxValue - minValue);
        circle.StrokeAmount = fill;
        pivot.Rotation = fill * -360;
    }
}
