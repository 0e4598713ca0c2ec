namespace Core.Networking;

/// <summary>Shows a downloaded picture, fitted into its parent. Clip the parent where the picture may overflow.</summary>
public sealed class NetworkImage(Node node) : Component(node), IScreenListener
{
    public Picture rawImage { get; } = node.Get<Picture>() ?? new Picture(node);

    public FittedBox fittedBox { get; } = node.Get<FittedBox>() ?? new FittedBox(node);

    public BoxFit fit { get; set; } = BoxFit.cover;

    public void Setup(Texture texture)
    {
        rawImage.Color = Color.White;
        // The box fits by scaling, which would blur a copy that was made for the unscaled size.
        rawImage.Sprite = new Texture(texture.Image) { IsFleeting = true };
        fittedBox.fit = fit;
        fittedBox.inputSize = new Size(texture.Width, texture.Height);
        fittedBox.Rebuild();
    }

    /// <summary>Downloads a picture. Until it comes, or if it does not, the previous one stays.</summary>
    public void Setup(string? address) =>
        Repository.GetTexture(this, address, Setup, RequestSettings.Background, useCache: true);

    public void OnOpen() { }

    public void OnClose() => StopAllRoutines();
}
