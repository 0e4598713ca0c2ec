namespace Core.UI;

/// <summary>Sizes a video's picture to the largest that fits its parent, upright or turned a quarter.</summary>
public sealed class TextureRatioAspectFiller(Node node) : Component(node)
{
    /// <summary>The picture's size in pixels.</summary>
    public Vector2 targetSize { get; private set; }

    public float resultX { get; private set; }

    public float resultY { get; private set; }

    public float ratio { get; private set; }

    public float parentRatio { get; private set; }

    public bool rotated { get; set; }

    public static float Ratio(float x, float y) => x / y;

    public void UpdateSize(float width, float height)
    {
        targetSize = new Vector2(width, height);
        var size = Turned(GetSize(Node.Parent?.Size ?? Vector2.Zero, Turned(targetSize)));
        if (!float.IsNaN(size.X) && !float.IsNaN(size.Y))
            Node.Size = size;
    }

    /// <summary>The largest upright size of a picture inside a parent.</summary>
    public Vector2 GetSize(Vector2 parent, Vector2 texture)
    {
        ratio = Ratio(texture.X, texture.Y);
        parentRatio = Ratio(parent.X, parent.Y);
        (resultX, resultY) =
            ratio < parentRatio ? (ratio * parent.Y, parent.Y) : (parent.X, parent.X / ratio);
        return new Vector2(resultX, resultY);
    }

    private Vector2 Turned(Vector2 size) => rotated ? new Vector2(size.Y, size.X) : size;
}
