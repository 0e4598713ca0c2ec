using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>How a graphic that is only partly filled is cut.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A component that paints its node's rectangle.</summary>
public abstract class Graphic(Node node) : Component(node)
{
    private static readonly SKPaint SharedPaint = new();

    public Color Color
    {
        get;
        set => SetLook(ref field, value);
    } = Color.White;

    /// <summary>Whether the rectangle stops the pointer even where nothing handles it.</summary>
    public bool BlocksPointer { get; set; }

    public FillMode FillMode
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => SetLook(ref field, Maths.Clamp01(value));
    } = 1;

    /// <summary>A box, in the node's space, around all that is painted. What lies outside it may be dropped.</summary>
    public virtual Rect Bounds => Node.Rect;

    /// <summary>Whether it paints every pixel of the node's rectangle with an opaque colour.</summary>
    internal virtual bool IsOpaqueRect => false;

    /// <summary>The node's rectangle as <see cref="Draw"/> sees it.</summary>
    protected SKRect Frame => new(0, 0, Node.Width, Node.Height);

    /// <summary>A smooth fill of one colour. It is shared, and good until the next call.</summary>
    protected static SKPaint Brush(Color color)
    {
        SharedPaint.Reset();
        SharedPaint.IsAntialias = true;
        SharedPaint.Color = color.ToSkia();
        return SharedPaint;
    }

    /// <summary>A smooth line with round ends. It is shared, and good until the next call.</summary>
    protected static SKPaint Pen(Color color, float width)
    {
        var paint = Brush(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>Paints in canvas units, with the origin at the node's top-left corner and y down.</summary>
    protected abstract void Draw(SKCanvas canvas);

    /// <summary>Stores a value and, if it is new, asks for a redraw. True when it was new.</summary>
    protected bool SetLook<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        Node.Repaint();
        return true;
    }

    internal void Render(SKCanvas canvas)
    {
        if (FillAmount <= 0)
            return;
        var state = canvas.Save();
        if (FillAmount < 1)
            ClipToFill(canvas);
        Guard.Run((graphic: this, canvas), static call => call.graphic.Draw(call.canvas));
        canvas.RestoreToCount(state);
    }

    /// <summary>How far the painting reaches beyond the node's rectangle, at most.</summary>
    private float Overhang
    {
        get
        {
            var (inner, outer) = (Node.Rect, Bounds);
            return Math.Max(
                Math.Max(inner.Left - outer.Left, outer.Right - inner.Right),
                Math.Max(inner.Bottom - outer.Bottom, outer.Top - inner.Top)
            );
        }
    }

    /// <summary>
    /// The part of a box that a hand sweeps from twelve o'clock, cut at the box's edges: an antialiased clip costs
    /// by the area that it spans, so a wedge that reached far beyond the box would make every frame pay for it.
    /// </summary>
    private static SKPath Wedge(SKRect box, float share, bool isClockwise)
    {
        var (centre, half) = (new Vector2(box.MidX, box.MidY), new Vector2(box.Width / 2, box.Height / 2));
        var topRight = MathF.Atan2(half.X, half.Y);
        var end = MathF.Tau * share;
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(centre.X, centre.Y);
        wedge.LineTo(centre.X, box.Top);
        foreach (
            var corner in (float[])[topRight, MathF.PI - topRight, MathF.PI + topRight, MathF.Tau - topRight]
        )
            if (corner < end)
                wedge.LineTo(Edge(corner));
        wedge.LineTo(Edge(end));
        wedge.Close();
        return wedge.Detach();

        SKPoint Edge(float angle)
        {
            var hand = new Vector2((isClockwise ? 1 : -1) * MathF.Sin(angle), -MathF.Cos(angle));
            var reach = Math.Min(Reach(half.X, hand.X), Reach(half.Y, hand.Y));
            var point = centre + hand * reach;
            return new SKPoint(point.X, point.Y);
        }

        static float Reach(float half, float along) =>
            along == 0 ? float.PositiveInfinity : half / Math.Abs(along);
    }

    private void ClipToFill(SKCanvas canvas)
    {
        var (width, height, share) = (Node.Width, Node.Height, FillAmount);
        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            using var wedge = Wedge(
                SKRect.Inflate(Frame, Overhang, Overhang),
                share,
                FillMode == FillMode.Clockwise
            );
            canvas.ClipPath(wedge, antialias: true);
            return;
        }
        canvas.ClipRect(
            FillMode switch
            {
                FillMode.FromLeft => new SKRect(0, 0, width * share, height),
                FillMode.FromRight => new SKRect(width * (1 - share), 0, width, height),
                FillMode.FromTop => new SKRect(0, 0, width, height * share),
                _ => new SKRect(0, height * (1 - share), width, height),
            }
        );
    }
}
