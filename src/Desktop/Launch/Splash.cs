namespace Quorvel.Desktop;

/// <summary>What the window shows until the app can start: the brand's colour and its name.</summary>
internal sealed class Splash : IDisposable
{
    private const float NameSize = 120;
    private const float NoteSize = 44;

    private readonly Node node = new(nameof(Splash));
    private Label? note;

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

    /// <summary>Says, under the name, what the start waits for. Saying it again changes nothing.</summary>
    public void Say(string text)
    {
        if (note?.Text == text)
            return;
        note ??= new Label(node.Add(new Node(nameof(note))))
        {
            FontSize = NoteSize,
            Color = Color.White,
            Align = TextAlign.Center,
            VerticalAlign = VerticalTextAlign.Top,
        };
        note.Node.SetAnchors(new Vector2(0.1f, 0), new Vector2(0.9f, 0.42f));
        note.Text = text;
    }

    public void Dispose() => node.DestroyNow();
}
