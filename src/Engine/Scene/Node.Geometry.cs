using System.Numerics;

namespace Quorvel.Engine;

// Y is up. Local space has its origin at the node's pivot; canvas space has it at the window's centre;
// world space is canvas space in larger units.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);
    private Vector2 size;

    /// <summary>The lower-left anchor, as a share of the parent. A new node fills its parent.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    /// <summary>The point that the node is placed by, and turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Middle;

    /// <summary>How much larger the node is than the rectangle between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Move(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => Move(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>Degrees about the vertical axis, as a card turns: drawn squashed, and mirrored past 90.</summary>
    public float TurnY
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>The actual size. Setting it resizes the node about its pivot.</summary>
    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect => new(-Pivot * size, size);

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in canvas units, the units of the pointer.</summary>
    public Vector2 CanvasPosition
    {
        get => Parent?.ToCanvas(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldPosition
    {
        get => CanvasPosition / Stage.UnitsPerWorldUnit;
        set => CanvasPosition = value * Stage.UnitsPerWorldUnit;
    }

    /// <summary>The upright box around the node, in canvas units.</summary>
    public Rect CanvasRect => Rect.Transform(LocalToCanvas);

    public Rect WorldRect =>
        new(CanvasRect.Min / Stage.UnitsPerWorldUnit, CanvasRect.Size / Stage.UnitsPerWorldUnit);

    /// <summary>Bottom-left, top-left, top-right and bottom-right, in world units.</summary>
    public Vector2[] WorldCorners => Array.ConvertAll(Rect.Corners, ToWorld);

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var turn = TurnY == 0 ? 1 : MathF.Cos(float.DegreesToRadians(TurnY));
            var matrix = Matrix3x2.CreateScale(Scale.X * turn, Scale.Y);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 LocalToCanvas => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToCanvas;

    private Vector2 AnchorSpan => (Parent?.size ?? Vector2.Zero) * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null
            ? Vector2.Zero
            : Parent.size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public void SetAnchors(Vector2 min, Vector2 max) => (AnchorMin, AnchorMax) = (min, max);

    public Vector2 ToCanvas(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToCanvas);

    public Vector2 ToWorld(Vector2 localPoint) => ToCanvas(localPoint) / Stage.UnitsPerWorldUnit;

    /// <summary>A canvas point in this node's space; the pivot while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(LocalToCanvas, out var inverse)
            ? Vector2.Transform(canvasPoint, inverse)
            : Vector2.Zero;

    public bool Contains(Vector2 canvasPoint) =>
        Matrix3x2.Invert(LocalToCanvas, out var inverse)
        && Rect.Contains(Vector2.Transform(canvasPoint, inverse));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Move<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        NoteArea();
        stored = value;
        Parent?.MarkChanged();
    }

    private void Reshape(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        // A new pivot or anchor also moves the node.
        NoteArea();
        stored = value;
        RefreshSize();
        Repaint();
    }

    private void RefreshSize()
    {
        var old = size;
        size = AnchorSpan + SizeDelta;
        if (size == old)
            return;

        Repaint();
        Resized(old);
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshSize();
        foreach (var component in components)
            component.NotifySizeChanged();
    }
}
