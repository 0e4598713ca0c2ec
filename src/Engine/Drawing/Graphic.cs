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

    private void ClipToFill(SKCanvas canvas)
    {
        var (width, height, share) = (Node.Width, Node.Height, FillAmount);
        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(width / 2, height / 2);
            var sweep = 360 * (FillMode == FillMode.Clockwise ? share : -share);
            wedge.ArcTo(SKRect.Inflate(Frame, width, height), -90, sweep, forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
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
