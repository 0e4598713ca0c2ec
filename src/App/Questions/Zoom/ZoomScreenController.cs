/*
 * Shows a texture full screen; Open first returns the picture to the middle, upright and at scale
 * 1, and the gesture controller then moves the image player's node within the viewport.
 */
namespace Core.Questions;

/// <summary>A question's picture on the whole screen, to be moved and enlarged.</summary>
public sealed class ZoomScreenController : OverlayScreen
{
    private readonly ImagePlayer imagePlayer;
    private readonly ZoomRotateScrollController gestures;

    public ZoomScreenController(Node node)
        : base(node)
    {
        // Clipping keeps an enlarged or shifted picture from covering the title bar and footer.
        var viewport = Area(imagePlayer = WholePhoto(radius: 0)).Named("Viewport").Clipped().Grow();
        gestures = new ZoomRotateScrollController(viewport, imagePlayer.Node);
        node.Add(
            Page(TitleBar(Keys.zoom_title, onBack: Back), viewport, Footer(Note(Keys.zoom_hint).Centered()))
        );
    }

    public void Open(Texture texture)
    {
        Open();
        gestures.Reset();
        imagePlayer.Setup(texture);
    }

    public void Back() => Close();

    protected override void OnHidden() => gestures.Reset();
}
