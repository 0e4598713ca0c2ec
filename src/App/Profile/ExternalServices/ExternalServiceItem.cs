namespace Core.Profile;

/// <summary>A service's tile, which opens its page.</summary>
public sealed class ExternalServiceItem : Component
{
    private const float BackdropHeight = 320;
    private const float PictureSize = 200;

    private readonly ImagePlayer image;
    private readonly FormulaLabel text;
    private readonly NiceButton button;

    public ExternalServiceItem(Node node)
        : base(node)
    {
        var face = Column(
            Space.M,
            Stack(image = WholePhoto().Sized(PictureSize))
                .Filled(Tone.PrimarySlight, Radius.Small)
                .High(BackdropHeight),
            text = Formula(weight: TextWeight.Bold).AtLeast(height: Sizes.Target)
        );
        (text.Align, text.VerticalAlign) = (TextAlign.Center, VerticalTextAlign.Middle);
        node.Holds(button = Raised(face.Padded(Space.M), null));
    }

    public void Init(ExternalServiceModel model)
    {
        text.Text = model.title;
        image.Load(model.imageUrl);
        button.onClick.RemoveAll();
        button.onClick.Add(() =>
        {
            Log.Info($"Open external service with url: {LogMask.Address(model.serviceUrl)}");
            WebViewExtensions.OpenSafeBrowser(model.serviceUrl);
        });
    }
}
