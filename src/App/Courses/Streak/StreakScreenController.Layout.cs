/*
 * Builds the streak page: the current streak beside a battery, a band with today's points and the
 * way to the goals, and the strip of the week. The constructor keeps the parts that change in
 * fields and ends by showing the figures of an empty model.
 */
namespace Core.Courses;

public sealed partial class StreakScreenController
{
    /// <summary>
    /// Shared by the flame and the streak number, so that the two match in size.
    /// </summary>
    private const float FigureSize = 132;

    private readonly Label streakDayText;
    private readonly Label dayText;
    private readonly Label currentStreak;
    private readonly Label currentPoints;
    private readonly Label changeGoalText;
    private readonly BatteryAnimationController mainPercent;
    private readonly GoalStrip strip;

    public StreakScreenController(Node node)
        : base(node)
    {
        // The fields are assigned inside this expression, while the tree is being built. In the
        // band, the click and the tab stop belong to the inner row with the goal text and chevron,
        // not to the whole filled area.
        Holding(
            Row(
                Space.XL,
                Column(
                        Space.S,
                        streakDayText = Overline(),
                        Row(
                            Space.S,
                            Icon(Icons.Fire, Tone.Accent, FigureSize),
                            currentStreak = Display().AtSize(FigureSize).OneLine(),
                            dayText = Heading().Tinted(Tone.SecondText).Margin(new Insets(Top: Space.XXL))
                        ),
                        Note(Keys.daily_goal_help)
                    )
                    .Share(),
                mainPercent = new BatteryAnimationController(new Node("Battery"))
            ),
            Row(
                    Space.M,
                    Column(Caption(Keys.today_points), currentPoints = Heading().OneLine()).Share(),
                    Row(
                            changeGoalText = Subheading().Tinted(Tone.PrimaryText),
                            Icon(Icons.ChevronRight, Tone.PrimaryText, 48)
                        )
                        .High(Sizes.Target)
                        .Named(nameof(OpenGoals))
                        .OnClick(OpenGoals)
                        .TabStop(Radius.Control)
                )
                .Padded(Space.L, Space.M)
                .Filled(Tone.PrimarySlight, Radius.Card),
            Caption(Keys.goal_each_day).Tinted(Tone.SecondText),
            strip = new GoalStrip(new Node("Week"))
        );
        // Must follow the layout, since the fields are null until then. A new model has streaks of
        // 0.
        ShowFigures(new StreakModel());
    }
}
