namespace Core.Courses;

/// <summary>One daily goal in a list: its name, its minutes, and a flame for every hundred points.</summary>
public sealed class GoalItem : Component
{
    private const int PointsPerFlame = 100;
    private const int MostFlames = 4;
    private const float Height = 176;

    private readonly Label description;
    private readonly Label value;
    private readonly Picture[] flames;

    public GoalItem(Node node, AppLayout layout)
        : base(node)
    {
        var isFitness = layout != AppLayout.Default;
        flames = [.. Enumerable.Range(0, MostFlames).Select(_ => Icon(isFitness ? Icons.Flash : Icons.Fire))];
        var words = Column(Space.XS, description = Strong(), value = Caption());
        node.Holds(button = ToggleTile(Row(words.Share(), Row(flames)).Padded(Space.XL, Space.M)))
            .AtLeast(height: Height);
        button.toggleWhenSelect = false;
    }

    public ToggleNiceButton button { get; }

    /// <summary>The row that suits the configured layout.</summary>
    public static ITemplate<GoalItem> ForAppLayout =>
        Template(row => new GoalItem(row, DataManager.appConfigurations?.AppLayout ?? AppLayout.Default));

    /// <summary>Shows a goal of <paramref name="value"/> points a day.</summary>
    public void Init(string description, int value)
    {
        this.description.Text = description.ToUpperInvariant();
        this.value.Text =
            $"{DailyGoals.MinutesFor(value)} {i18n.Translate(Keys.goal_mins).ToUpperInvariant()}";
        foreach (var (index, flame) in flames.Index())
            flame.Tinted(index < value / PointsPerFlame ? Tone.Accent : Tone.Outline);
    }
}
