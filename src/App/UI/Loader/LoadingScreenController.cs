namespace Core.UI;

/// <summary>
/// The one busy indicator. Whoever waits takes a hold under its own identity; while any hold exists the loader
/// shows, and swallows the pointer. In the middle of the screen it stands over content, which it dims the way a
/// dialog does, so that nothing is hidden without a sign that the screen is waiting.
/// </summary>
public sealed class LoadingScreenController : ScreenController
{
    private const float TurnTime = 1.1f;
    private const float ScaleTime = 0.25f;
    private const float FullScale = 0.5f;
    private const float NoteWidth = 720;

    /// <summary>From the spinner's centre to the top of the words, clear of its card at full scale.</summary>
    private const float NoteGap = 150;

    private readonly HashSet<object> locks = new(ReferenceEqualityComparer.Instance);
    private readonly Node pivot;
    private readonly Node[] spheres;
    private readonly Box shield;
    private readonly Node dim;
    private readonly Label note;
    private readonly Node noteCard;
    private Tween? loadingTweener;
    private Tween? scaling;
    private Tween? fading;
    private bool isClosed = true;

    public LoadingScreenController(Node node)
        : base(node)
    {
        spheres =
        [
            Sphere(LoaderSphereUI.SphereColor.Primary),
            Sphere(LoaderSphereUI.SphereColor.Accent),
            Sphere(LoaderSphereUI.SphereColor.PrimaryLight),
        ];
        shield = new Box(node) { Color = Color.Clear };
        dim = node.Add(Backdrop()).Node.Hidden();
        // The shield alone decides what the pointer reaches, so that it passes again while the loader fades out.
        (dim.Alpha, dim.TakesPointer) = (0, false);
        pivot = node.Add(Area(spheres).Sized(440).OnCard(Radius.Round).Hidden());
        pivot.TakesPointer = false;
        pivot.Scale = Vector2.Zero;
        note = Body().Centered().Wide(NoteWidth);
        noteCard = node.Add(
            Stack(note).Padded(Space.L).OnCard(Radius.Card).Pinned(0.5f, 1).Named(nameof(note)).Hidden()
        );
        noteCard.TakesPointer = false;
    }

    /// <summary>True while anything holds the loader.</summary>
    public bool IsHeld => locks.Count > 0;

    /// <summary>The loader is never opened as a screen.</summary>
    public override void Open() { }

    /// <summary>Takes a hold. A holder counts once; the first one says where the loader stands.</summary>
    public void Open(object obj)
    {
        locks.Add(obj);
        if (!isClosed)
            return;
        isClosed = false;
        var height = obj is ScreenController screen ? screen.LoaderHeight : ScreenController.MiddleHeight;
        Place(height);
        // A screen that places its loader elsewhere has kept that place free of content.
        dim.Shown(height == ScreenController.MiddleHeight);
        shield.BlocksPointer = pivot.Active = canvas.Enabled = true;
        ThemeManager.Apply(Node, forceApply: true);
        ScaleTo(FullScale);
        loadingTweener ??= TweenUtilities.Do(Turn, TurnTime).Eased(Ease.Linear).Looped().OwnedBy(this);
    }

    /// <summary>Releases a hold, and hides the loader when it was the last.</summary>
    public void Close(object obj)
    {
        locks.Remove(obj);
        if (!IsHeld && !isClosed)
            Close();
    }

    /// <summary>Words under the spinner about what it waits for, until they are taken away; none takes them away.</summary>
    public void Say(string? text)
    {
        note.Text = text ?? "";
        noteCard.AnchorMin = noteCard.AnchorMax = new Vector2(0.5f, pivot.AnchorMin.Y);
        noteCard.AnchoredPosition = new Vector2(0, -NoteGap);
        noteCard.Active = text is not null;
    }

    public override void Close()
    {
        isClosed = true;
        shield.BlocksPointer = false;
        ScaleTo(0).OnComplete(Rest);
    }

    private void Place(float height)
    {
        pivot.AnchorMin = pivot.AnchorMax = new Vector2(0.5f, height);
        pivot.AnchoredPosition = Vector2.Zero;
    }

    private static Node Sphere(LoaderSphereUI.SphereColor color)
    {
        var ball = new Box(new Node("Sphere")) { Corners = Radius.Round }
            .Sized(104)
            .Pinned(0.5f, 0.5f, new Vector2(0, 88));
        Themed(new LoaderSphereUI(ball.Node) { sphereColor = color });
        return Area(ball);
    }

    /// <summary>Takes over from a running scale, so that a hold taken during the hide cancels it.</summary>
    private Tween ScaleTo(float scale)
    {
        scaling?.Kill();
        fading?.Kill();
        fading = dim.FadeTo(scale / FullScale, ScaleTime);
        return scaling = pivot.ScaleTo(scale, ScaleTime);
    }

    private void Turn(float progress)
    {
        for (var i = 0; i < spheres.Length; i++)
            spheres[i].Rotation = (progress + (float)i / spheres.Length) % 1 * 360;
    }

    private void Rest()
    {
        base.Close();
        loadingTweener?.Kill();
        loadingTweener = null;
        pivot.Active = false;
        Say(null);
    }
}
