namespace Core.Courses;

/// <summary>One day of the goal strip: a ring, which holds a flame once a past day's goal was met.</summary>
public sealed class GoalSummaryPercentController : PercentController
{
    /// <summary>Wide enough inside the stroke for a figure past a hundred and its sign, as today's can be.</summary>
    private const float Side = 124;
    private const float Stroke = 12;
    private const float Tolerance = 0.0001f;

    private readonly Box imagePivotStatic;
    private readonly Box imagePivotMoving;
    private readonly Picture flame;
    private readonly Node figure;

    public GoalSummaryPercentController(Node node)
        : base(node, Stroke)
    {
        node.Holds(
                imagePivotStatic = EndMark(),
                progressDetail = Area(imagePivotMoving = EndMark()),
                flame = Icon(Icons.Fire, Tone.Accent, Side / 2),
                // The figure alone could count anything: the sign beside it says that it is the share of the goal.
                figure = Row(
                        percentUI = Caption().Bold().Shrinking(lines: 1),
                        Caption(Keys.percent_sign).Bold()
                    )
                    .Aligned(Align.Center, Align.Center)
                    .Padded(Stroke, 0)
            )
            .Sized(Side);
        SetPercent(0);
    }

    /// <summary>The day's name, which the strip puts under the ring.</summary>
    public Label text { get; } = Caption().Bold().Plain().Centered().Shrinking(lines: 1);

    /// <summary>The ring stands for today.</summary>
    public bool last
    {
        get;
        set
        {
            field = value;
            Dress(outCircle.FillAmount);
        }
    }

    public void SetText(string? text) => this.text.Saying(text);

    public void SetLast(bool last) => this.last = last;

    protected override void SetPercent(float value)
    {
        Dress(value);
        base.SetPercent(value);
    }

    private static Box EndMark() => Patch(Tone.Disabled, Radius.Round).Sized(Stroke).Pinned(0.5f, 1);

    private void Dress(float value)
    {
        var isMet = Math.Abs(1 - value) <= Tolerance;
        // The light theme's pale primary and disabled shades fall short of legible contrast on the card, so the
        // day names take the shades that keep the same order: today strongest in colour, missed days quietest.
        text.Tinted(
            last ? Tone.PrimaryText
            : isMet ? Tone.Text
            : Tone.SecondText
        );
        var markTone = value > 0 ? Tone.Green : Tone.Disabled;
        imagePivotStatic.Tinted(markTone);
        imagePivotMoving.Tinted(markTone);
        flame.Shown(isMet && !last);
        figure.Shown(!flame.Node.Active);
    }
}
