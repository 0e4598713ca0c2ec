namespace Core.UI;

public sealed partial class ImagePlayer
{
    private const float MarkShare = 0.56f;
    private const float LargestSpinner = 72;
    private const float LargestStandIn = 200;

    private readonly Node missing;
    private readonly Picture standIn;
    private readonly LoaderAnimator spinner;

    public ImagePlayer(Node node)
        : base(node)
    {
        node.AddAll(
            loader = Area(spinner = Spinner(LargestSpinner)).Named("Placeholder").Hidden(),
            missing = Area(standIn = Illustration(Icons.Colored.Image, LargestStandIn))
                .Named("Missing")
                .Hidden(),
            rawImage = new Picture(new Node(nameof(Picture)))
        );
        Corners = default;
    }

    /// <summary>Rounds the picture, its placeholder and its stand-in alike.</summary>
    public Corners Corners
    {
        get => rawImage.Corners;
        set
        {
            rawImage.Corners = value;
            foreach (var ground in (Node[])[loader, missing])
                ground.Filled(Tone.PrimarySlight, value).Get<Box>()?.BlocksPointer = false;
        }
    }

    /// <summary>The icon for a picture that cannot be had.</summary>
    public Sprite? StandIn
    {
        get => standIn.Sprite;
        set => standIn.Sprite = value;
    }

    /// <summary>
    /// The shorter side rules: at 100 by 200, side is 56, so the spinner scales to 0.78 and the
    /// icon is 56 square. At 400 square, both stop at their largest.
    /// </summary>
    private void FitMarks()
    {
        var side = Math.Min(Node.Width, Node.Height) * MarkShare;
        spinner.Node.Scale = new Vector2(Math.Min(1, side / LargestSpinner));
        standIn.Node.Size = new Vector2(Math.Min(side, LargestStandIn));
    }
}
