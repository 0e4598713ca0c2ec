namespace Quorvel.Engine;

/// <summary>
/// A component that asks for room. Widths are settled before heights. Call
/// <see cref="Node.InvalidateLayout"/> when an answer changes.
/// </summary>
public interface ILayoutElement
{
    Extent MeasureWidth();

    Extent MeasureHeight(float width);
}

/// <summary>The room asked for along one axis: the least, the liked, and the weight in sharing what is spare.</summary>
public readonly record struct Extent(float Min, float Preferred, float Flexible = 0)
{
    public static Extent Exactly(float size) => new(size, size);

    public static Extent Max(Extent a, Extent b) =>
        new(Math.Max(a.Min, b.Min), Math.Max(a.Preferred, b.Preferred), Math.Max(a.Flexible, b.Flexible));

    public Extent Plus(float amount) => new(Min + amount, Preferred + amount, Flexible);
}
