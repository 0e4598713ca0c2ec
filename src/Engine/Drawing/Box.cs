using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A rounded rectangle, with an outline inside its edge and a base that shows below it. It stops the pointer.</summary>
public sealed class Box : Graphic
{
    public Box(Node node)
        : base(node) => BlocksPointer = true;

    public Corners Corners
    {
        get;
        set => SetLook(ref field, value);
    }

    public float OutlineWidth
    {
        get;
        set => SetLook(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>How far a base in the outline's colour reaches below the rectangle.</summary>
    public float BaseDepth
    {
        get;
        set => SetLook(ref field, value);
    }

    public override Rect Bounds => Node.Rect.Inflate(BaseDepth);

    internal override bool IsOpaqueRect =>
        Color.A >= 1 && FillAmount >= 1 && Corners == default && !HasOutline;

    private bool HasOutline => OutlineColor.A > 0 && (OutlineWidth > 0 || BaseDepth > 0);

    protected override void Draw(SKCanvas canvas)
    {
        if (Node.Rect.IsEmpty)
            return;
        var face = Corners.Around(Frame);
        if (HasOutline)
        {
            var outer = Corners.Outside(Frame with { Bottom = Node.Height + BaseDepth });
            face = Corners.Around(Frame, OutlineWidth);
            // Under an opaque face the whole shape is filled, which is faster and leaves no seam.
            if (Color.A >= 1)
                canvas.DrawRoundRect(outer, Brush(OutlineColor));
            else
                canvas.DrawRoundRectDifference(outer, face, Brush(OutlineColor));
        }
        if (Color.A > 0)
            canvas.DrawRoundRect(face, Brush(Color));
    }
}
