namespace Core.Colleges;

/// <summary>A pie of the student body beside its legend.</summary>
public sealed class StudentPie : Component
{
    private const float PieSize = 280;
    private const float DotSize = 32;

    private readonly PieChart chart;

    public StudentPie(Node node, params (string Key, Tone Tone)[] slices)
        : base(node) =>
        node.Holds(
            Row(
                    Space.XXL,
                    chart = Pie(PieSize, [.. slices.Select(slice => slice.Tone)]),
                    Column(Space.S, slices.Select(slice => Legend(slice.Key, slice.Tone))).Share()
                )
                .Padded(Space.L)
                .OnCard(raised: false)
        );

    /// <summary>Shows the pie, unless a share is missing or they come to more than the whole.</summary>
    public void Show(params float?[] shares)
    {
        float[] known = [.. shares.OfType<float>()];
        Node.Active = known.Length == shares.Length && PieChart.Fits(known);
        if (Node.Active)
            chart.SetChart(known);
    }

    private static Node Legend(string key, Tone tone) =>
        Row(Space.M, Patch(tone, Radius.Round).Sized(DotSize), Body(key).Share());
}
