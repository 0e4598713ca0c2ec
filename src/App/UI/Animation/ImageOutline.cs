namespace Core.UI;

/// <summary>The two colours of an outlined picture.</summary>
public sealed class ImageOutline(Node node, Graphic? fillImage, Graphic? outlineImage) : Component(node)
{
    public void SetColor(Color fillColor, Color outlineColor)
    {
        fillImage?.Color = fillColor;
        outlineImage?.Color = outlineColor;
    }
}
