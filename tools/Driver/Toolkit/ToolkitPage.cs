/*
 * An overlay screen with a title bar, a body and a line at its foot that says what was last done.
 * Launch shows the contents page, whose entries each show another page through the same Show
 * method. The body comes from a builder function that receives the page itself, so its controls
 * can report back through Report, Reporting and ReportingState. A page is built on opening and
 * destroyed once hidden.
 */
using Core.UI;
using static Core.UI.Ui;

namespace Quorvel.Driver;

/// <summary>A page of the toolkit's catalogue, which lies over the running app.</summary>
public sealed class ToolkitPage : OverlayScreen
{
    private readonly Label report;

    private ToolkitPage(Node node, string title, Func<ToolkitPage, IEnumerable<IElement>> content)
        : base(node)
    {
        // Has to exist before content(this) runs below, since a builder may already call Report.
        report = Subheading().Saying("Try anything").Plain();
        node.Add(
            Page(
                TitleBar(null, Close).Worded(title),
                PageBody(content(this)),
                Footer(Chip(report).Placed(Align.Center))
            )
        );
    }

    [Step("toolkit")]
    public static void Launch(Journey journey, Arguments arguments)
    {
        journey.Settle();
        Show("Toolkit", _ => Contents());
    }

    /// <summary>The address of a file in the local server's media folder.</summary>
    public static string Media(string path) => $"{Core.ServiceSettings.Current.MediaRoot}/media/{path}";

    /// <summary>Says at the foot of the page what a control has just done.</summary>
    public void Report(string what) => report.Text = what;

    /// <summary>
    /// Reports nothing yet; it returns a handler that does so when invoked.
    /// </summary>
    public Action Reporting(string what) => () => Report(what);

    /// <summary>
    /// For "Sounds", true reports "Sounds on" and false "Sounds off".
    /// </summary>
    public Action<bool> ReportingState(string what) => isOn => Report($"{what} {(isOn ? "on" : "off")}");

    protected override void OnHidden() => Node.Destroy();

    private static IEnumerable<IElement> Contents() =>
        [
            PetSaying(Axo(Mascot.Fixing, 300), Strong().Saying("Everything that our screens are made of")),
            Card(
                Entry(Icons.Apps, "Buttons", ButtonSamples.Build),
                Entry(Icons.CheckmarkCircle, "Toggles", ToggleSamples.Build),
                Entry(Icons.Keyboard, "Fields", FieldSamples.Build),
                Entry(Icons.Options, "Sliders", ValueSamples.Sliders),
                Entry(Icons.Timer, "Meters", ValueSamples.Meters),
                Entry(Icons.Camera, "Pictures", MediaSamples.Pictures),
                Entry(Icons.Video, "Players", MediaSamples.Players),
                Entry(Icons.Chat, "Dialogs", DialogSamples.Build),
                Entry(Icons.Grid, "Bars", BarSamples.Build)
            ),
        ];

    /// <summary>
    /// The builder is only passed along here and runs when the row is pressed, so each press gives
    /// a page in its starting state.
    /// </summary>
    private static Clickable Entry(
        Sprite icon,
        string title,
        Func<ToolkitPage, IEnumerable<IElement>> content
    ) => MenuRow(icon, null, () => Show(title, content)).Worded(title);

    /// <summary>
    /// The order matters: the animator is on the node before the page is constructed, and the page
    /// is in the overlays layer and its node started before Open is called.
    /// </summary>
    private static void Show(string title, Func<ToolkitPage, IEnumerable<IElement>> content)
    {
        var node = new Node(title);
        _ = new ScreenAnimator(node) { index = NoOtherScreen };
        var page = Screens[Layer.Overlays].Add(new ToolkitPage(node, title, content));
        Stage.StartNow(node);
        page.Open();
    }
}
