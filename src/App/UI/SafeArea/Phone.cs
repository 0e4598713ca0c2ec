namespace Core.UI;

/// <summary>A display's size in pixels.</summary>
public readonly record struct Resolution(int width, int height);

/// <summary>A phone model whose notch and home bar need a fixed margin. None claims a device at present.</summary>
public abstract class Phone(Node viewPort, Resolution resolution)
{
    private const float BottomAnchor = 0.05f;
    private const float TopAnchor = 0.94f;

    public Resolution resolution { get; } = resolution;

    public virtual void FixSafeArea() =>
        viewPort.SetAnchors(viewPort.AnchorMin.SetY(BottomAnchor), viewPort.AnchorMax.SetY(TopAnchor));

    public virtual bool CheckPlatform() => false;
}

/// <inheritdoc/>
public sealed class IPhoneX(Node viewPort) : Phone(viewPort, new(1125, 2436))
{
    public const string ModelA = "iPhone10,3";
    public const string ModelB = "iPhone10,6";
}

/// <inheritdoc/>
public sealed class IPhoneXR(Node viewPort) : Phone(viewPort, new(828, 1792))
{
    public const string Model = "iPhone11,8";
}

/// <inheritdoc/>
public sealed class IPhoneXS(Node viewPort) : Phone(viewPort, new(1125, 2436))
{
    public const string Model = "iPhone11,2";
}

/// <inheritdoc/>
public sealed class IPhoneXSMAX(Node viewPort) : Phone(viewPort, new(1242, 2688))
{
    public const string Model = "iPhone11,6";
}
