/*
 * Fills each line with children until the next would overflow the inner width, then starts
 * another.
 */
namespace Quorvel.Engine;

/// <summary>Children at their own widths, wrapped like words.</summary>
public class FlowLayout(Node node) : WrappingLayout(node)
{
    protected override float SlotWidth(Node child) =>
        Math.Min(Outer(child, Axis.Horizontal).Preferred, InnerSize(Axis.Horizontal));

    /// <summary>
    /// One unwrapped line without the last gap: widths 30 and 50 with a Gap of 10 prefer 90.
    /// </summary>
    protected override Extent MeasureWidth() =>
        new(
            0,
            Math.Max(0, PlacedChildren().Sum(child => Outer(child, Axis.Horizontal).Preferred + Gap) - Gap)
        );

    protected override IEnumerable<IReadOnlyList<Node>> Lines()
    {
        List<Node> line = [];
        var used = 0f;
        foreach (var child in PlacedChildren())
        {
            // An empty line takes its child unchecked, so no empty line comes out; 0.01 absorbs
            // rounding.
            if (line.Count > 0 && used + SlotWidth(child) > InnerSize(Axis.Horizontal) + 0.01f)
            {
                yield return line;
                (line, used) = ([], 0);
            }
            line.Add(child);
            used += SlotWidth(child) + Gap;
        }
        if (line.Count > 0)
            yield return line;
    }
}
