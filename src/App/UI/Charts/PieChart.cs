namespace Core.UI;

/// <summary>A pie of shares, drawn as partly filled circles on top of each other.</summary>
public sealed class PieChart(Node node, IReadOnlyList<Tone> tones) : Component(node)
{
    private const float Tolerance = 0.001f;

    /// <summary>One for each value, in their order.</summary>
    public IReadOnlyList<Tone> colors => tones;

    /// <summary>Whether the shares make no more than a whole pie.</summary>
    public static bool Fits(IEnumerable<float> values) => values.Sum() <= 1 + Tolerance;

    /// <summary>The last slice takes whatever the others leave.</summary>
    /// <exception cref="ArgumentException">The values come to more than 1.</exception>
    public void SetChart(params float[] values)
    {
        ResetPie();
        if (!Fits(values))
            throw new ArgumentException("Values sum can'not be greater than 1");
        for (var i = values.Length - 1; i >= 0; i--)
        {
            var circle = Node.Add(Patch(colors[i], Radius.Round));
            circle.FillMode = FillMode.Clockwise;
            circle.FillAmount = i == values.Length - 1 ? 1 : values[..(i + 1)].Sum();
        }
    }

    public void ResetPie() => Node.DestroyChildren();
}
