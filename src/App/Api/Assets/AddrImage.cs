namespace Core.Networking;

/// <summary>Shows a packaged picture, which is loaded whenever the component is enabled.</summary>
public sealed class AddrImage(Node node) : Component(node)
{
    /// <summary>The picture's key among the <see cref="PackagedAssets"/>.</summary>
    public string ImageAddress { get; set; } = "";

    public Picture image { get; } = node.Get<Picture>() ?? new Picture(node);

    protected override void OnEnable() =>
        AssetAddressManager.instance.GetAsset<Sprite>(ImageAddress, handle => image.Sprite = handle.Result);

    protected override void OnDisable() => PackagedAssets.Release(image.Sprite);
}
