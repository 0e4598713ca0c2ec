namespace Core.Colleges;

/// <summary>A pie of the student body beside its legend, which gives each share in figures.</summary>
public sealed class StudentPie : Component
{
    private const float PieSize = 280;
    private const float DotSize = 32;
    private const float PerCent = 100;

    private readonly PieChart chart;
    private readonly Label[] percents;

    public StudentPie(Node node, params (string Key, Tone Tone)[] slices)
        : base(node)
    {
        percents = [.. slices.Select(_ => Strong())];
        node.Holds(
            Row(
                    Space.XXL,
                    chart = Pie(PieSize, [.. slices.Select(slice => slice.Tone)]),
                    Column(Space.S, slices.Select((slice, i) => Legend(slice.Key, slice.Tone, percents[i])))
                        .Share()
                )
                .Padded(Space.L)
                .OnCard(raised: false)
        );
    }

    /// <summary>Shows the pie, unless a share is missing or they come to more than the whole.</summary>
    public void Show(params float?[] shares)
    {
        float[] known = [.. shares.OfType<float>()];
        Node.Active = known.Length == shares.Length && PieChart.Fits(known);
        if (!Node.Active)
            return;
        chart.SetChart(known);
        foreach (var (label, share) in percents.Zip(known))
            label.Text = $"{Math.Round(share * PerCent)}%";
    }

    private static Node Legend(string key, Tone tone, Label percent) =>
        Row(Space.M, Patch(tone, Radius.Round).Sized(DotSize), Body(key).Share(), percent);
}
