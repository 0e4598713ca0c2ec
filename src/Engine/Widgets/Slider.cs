namespace Quorvel.Engine;

/// <summary>
/// A value in a range, set by pressing or dragging along the node. It stretches a fill and moves a handle,
/// each within its own parent, by their anchors.
/// </summary>
public sealed class Slider(Node node) : Component(node), IPressHandler, IDragHandler
{
    private float current;
    private bool isHeld;

    /// <summary>Raised for a change by the pointer or by code.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>The pointer took hold of the slider (true) or let it go.</summary>
    public Signal<bool> HoldChanged { get; } = new();

    public bool Interactable { get; set; } = true;

    public Node? Fill
    {
        get;
        set => Configure(ref field, value);
    }

    public Node? Handle
    {
        get;
        set => Configure(ref field, value);
    }

    public float Min
    {
        get;
        set => Configure(ref field, value);
    }

    public float Max
    {
        get;
        set => Configure(ref field, value);
    } = 1;

    public bool WholeNumbers
    {
        get;
        set => Configure(ref field, value);
    }

    public float Value
    {
        get => current;
        set
        {
            var old = current;
            SetSilently(value);
            if (current != old)
                Changed.Raise(current);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Normalized
    {
        get => Maths.InverseLerp(Min, Max, current);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    public void SetSilently(float value)
    {
        value = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Math.Max(Min, Max));
        current = WholeNumbers ? MathF.Round(value) : value;
        Fill?.SetAnchors(Vector2.Zero, new Vector2(Normalized, 1));
        Handle?.SetAnchors(
            Handle.AnchorMin with
            {
                X = Normalized,
            },
            Handle.AnchorMax with
            {
                X = Normalized,
            }
        );
    }

    public CursorShape? CursorAt(Vector2 position) => Interactable ? CursorShape.Hand : null;

    public bool TakesDrag(PointerEvent e) => Interactable;

    public void OnPointerDown(PointerEvent e)
    {
        if (!Interactable)
            return;
        isHeld = true;
        HoldChanged.Raise(true);
        OnDrag(e);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!isHeld)
            return;
        isHeld = false;
        HoldChanged.Raise(false);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!Interactable)
            return;
        var track = Handle?.Parent ?? Fill?.Parent ?? Node;
        Normalized = Maths.InverseLerp(track.Rect.Left, track.Rect.Right, track.ToLocal(e.Position).X);
    }

    private void Configure<T>(ref T stored, T value)
    {
        stored = value;
        Value = current;
    }
}
