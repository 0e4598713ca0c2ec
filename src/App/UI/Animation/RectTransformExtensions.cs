namespace Core.UI;

/// <summary>Reads and sets the geometry of nodes. Sizes change about the pivot.</summary>
public static class RectTransformExtensions
{
    public static Vector2 GetSize(this Node rect) => rect.Size;

    public static float GetWidth(this Node rect) => rect.Width;

    public static float GetHeight(this Node rect) => rect.Height;

    public static void SetSize(this Node rect, Vector2 size) => rect.Size = size;

    public static void SetWidth(this Node rect, float width) => rect.Width = width;

    public static void SetHeight(this Node rect, float height) => rect.Height = height;

    public static void SetPivotAndAnchors(this Node rect, Vector2 point)
    {
        rect.Pivot = point;
        rect.SetAnchors(point, point);
    }

    public static void SetPositionOfPivot(this Node rect, Vector2 position) => rect.LocalPosition = position;

    public static void SetLocalPositionX(this Node rect, float x) =>
        rect.LocalPosition = rect.LocalPosition.SetX(x);

    public static void SetLocalPositionY(this Node rect, float y) =>
        rect.LocalPosition = rect.LocalPosition.SetY(y);

    /// <summary>Makes a node cover a sibling.</summary>
    public static void AdjustBy(this Node rect, Node other)
    {
        rect.LocalPosition = other.LocalPosition;
        rect.Size = other.Size;
        (rect.Rotation, rect.TurnY) = (other.Rotation, other.TurnY);
        rect.Scale = other.Scale;
    }

    /// <summary>Whether a pointer position lies inside the node. The border is outside.</summary>
    public static bool IsPointerInside(this Node rect, Vector2 position)
    {
        var box = rect.CanvasRect;
        return position.X > box.Left
            && position.X < box.Right
            && position.Y > box.Bottom
            && position.Y < box.Top;
    }
}

/// <summary>Sets a slider with or without telling its listeners.</summary>
public static class UISetExtensions
{
    public static void Set(this Slider slider, float value, bool sendCallback = false)
    {
        if (sendCallback)
            slider.Value = value;
        else
            slider.SetSilently(value);
    }
}

/// <summary>Copies of a vector with one part replaced.</summary>
public static class VectorExtensions
{
    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };
}
