namespace Core.UI;

/// <summary>A width and a height.</summary>
public readonly record struct Size(float width, float height)
{
    public static Size zero => default;

    public override string ToString() => $"width: {width}, height: {height}";
}
