using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A path, filled or stroked, that is built again whenever the node's size changes.</summary>
/// <param name="node">The node to draw on.</param>
/// <param name="trace">Adds the path for a size, from the top-left corner with y down.</param>
public sealed class Shape(Node node, Action<SKPathBuilder, Vector2> trace) : Graphic(node)
{
    private SKPath? path;
    private Vector2 tracedSize;

    /// <summary>Above 0 the path is stroked instead of filled.</summary>
    public float StrokeWidth
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The share of the path's length that is stroked, from its start.</summary>
    public float StrokeAmount
    {
        get;
        set => SetLook(ref field, Maths.Clamp01(value));
    } = 1;

    /// <summary>The radius by which sharp corners are softened.</summary>
    public float CornerRadius { get; init; }

    public override Rect Bounds
    {
        get
        {
            var box = Path.Bounds;
            return new Rect(
                Node.Rect.Left + box.Left,
                Node.Rect.Top - box.Bottom,
                box.Width,
                box.Height
            ).Inflate(StrokeWidth);
        }
    }

    private SKPath Path
    {
        get
        {
            if (path is not null && tracedSize == Node.Size)
                return path;
            using var builder = new SKPathBuilder();
            trace(builder, tracedSize = Node.Size);
            path?.Dispose();
            return path = builder.Detach();
        }
    }

    /// <summary>Builds the path again, after something that it depends on has changed.</summary>
    public void Retrace()
    {
        tracedSize = new Vector2(float.NaN);
        Node.Repaint();
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (StrokeAmount <= 0)
            return;
        using var soften = CornerRadius > 0 ? SKPathEffect.CreateCorner(CornerRadius) : null;
        using var trim = StrokeAmount < 1 ? SKPathEffect.CreateTrim(0, StrokeAmount) : null;
        using var both = soften is null || trim is null ? null : SKPathEffect.CreateCompose(trim, soften);
        var paint = StrokeWidth > 0 ? Pen(Color, StrokeWidth) : Brush(Color);
        paint.PathEffect = both ?? soften ?? trim;
        canvas.DrawPath(Path, paint);
    }
}
