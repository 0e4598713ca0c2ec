namespace Quorvel.Desktop;

/// <summary>
/// A message from the window itself, above whatever the app shows and unlike it on purpose. A click copies
/// what it is about, says so, and then puts it away; a new one replaces it.
/// </summary>
public sealed class WindowNotice : Clickable
{
    private const float Margin = 32;
    private const float SecondsShown = 60;
    private const float FadeSeconds = 0.2f;

    /// <summary>Long enough to read "Copied" before the notice goes.</summary>
    private const float CopiedSeconds = 1.5f;

    private readonly Label caption;
    private readonly string textToCopy;
    private bool isCopied;

    private WindowNotice(Node node, string sender, string markup, string textToCopy)
        : base(node)
    {
        node.SetAnchors(Vector2.UnitY, Vector2.One);
        node.Pivot = new Vector2(0.5f, 1);
        node.SizeDelta = new Vector2(-2 * Margin, 0);
        // Below where a screen's title bar lies, so that its title and its way back stay free while it shows.
        node.AnchoredPosition = new Vector2(0, -(Core.UI.Sizes.TopBar + Margin));
        _ = new Canvas(node) { SortOrder = int.MaxValue };
        _ = new Box(node)
        {
            Color = Color.FromRgb(0x1B1B22),
            OutlineColor = Color.FromRgb(0x55556A),
            OutlineWidth = 3,
            Corners = 36,
        };
        _ = new ColumnLayout(node) { Padding = Insets.Symmetric(40, 28), Gap = 8 };
        _ = new ContentFitter(node) { FitsHeight = true };
        this.textToCopy = textToCopy;
        caption = new Label(new Node())
        {
            Text = $"{sender} · click to copy",
            Markup = false,
            FontSize = 32,
            Color = Color.FromRgb(0xFFB966),
        };
        node.AddAll(
            caption,
            new Label(new Node())
            {
                Text = markup,
                FontSize = 42,
                Color = Color.White,
            }
        );
        Clicked.Bind(Copy);
    }

    /// <summary>The notice now on the window, if any.</summary>
    public static WindowNotice? Current => Stage.Current.Root.FindBelow<WindowNotice>();

    public static void Show(string sender, string markup, string textToCopy)
    {
        Dismiss();
        Stage.Current.Root.Add(new WindowNotice(new Node(), sender, markup, textToCopy));
    }

    public static void Dismiss() => Current?.Node.Destroy();

    /// <summary>What the notice says it is about, at the top.</summary>
    public string Caption => caption.Text;

    public void Copy()
    {
        Host.Current.Clipboard = textToCopy;
        if (isCopied)
            return;
        isCopied = true;
        caption.Text = "Copied";
        Tween.After(CopiedSeconds, Fade).OwnedBy(this);
    }

    private void Fade() => Node.FadeTo(0, FadeSeconds).OnComplete(Node.Destroy);

    protected override void OnAwake()
    {
        Node.Alpha = 0;
        Node.FadeTo(1, FadeSeconds);
        Tween.After(SecondsShown, Node.Destroy).OwnedBy(this);
    }
}
