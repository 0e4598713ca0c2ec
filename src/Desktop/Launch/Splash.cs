namespace Quorvel.Desktop;

/// <summary>What the window shows until the app can start: the brand's colour and its name.</summary>
internal sealed class Splash : IDisposable
{
    private const float NameSize = 120;

    private readonly Node node = new(nameof(Splash));

    public Splash(Stage stage)
    {
        stage.Ground = Color.FromRgb(0x5B4BDB);
        _ = new Label(node)
        {
            Text = Window.Title,
            FontSize = NameSize,
            Weight = TextWeight.Bold,
            Color = Color.White,
            Align = TextAlign.Center,
        };
        stage.Root.Add(node);
    }

    /// <summary>Loads its font on another thread, while this one opens the window.</summary>
    public static void Preload() => _ = Task.Run(() => Fonts.Get(TextWeight.Bold));

    public void Dispose() => node.DestroyNow();
}
