namespace Core.UI;

/// <summary>
/// The app's picture widget: a placeholder while the picture loads, then the picture, fitted and faded in,
/// or a stand-in when there is none to be had.
/// </summary>
public sealed partial class ImagePlayer : Component
{
    private const float EntranceScale = 0.3f;

    private Tween? entrance;
    private Texture? animation;

    /// <summary>How the pixels are shown.</summary>
    public enum Material
    {
        Plain,
        Grey,
    }

    public Picture rawImage { get; }

    /// <summary>The loading placeholder.</summary>
    public Node loader { get; }

    /// <summary>Shows the whole picture inside the container's parent. Otherwise <see cref="ByWidth"/> decides.</summary>
    public bool FitInParent { get; set; } = true;

    /// <summary>Whether the container keeps its width and gets the picture's height, or the other way round.</summary>
    public bool ByWidth { get; set; }

    /// <summary>Makes the picture cover the whole widget, cut at its edges, in place of any other fitting.</summary>
    public bool useFittedBox
    {
        get => rawImage.Fit == PictureFit.Cover;
        set => rawImage.Fit = value ? PictureFit.Cover : PictureFit.Contain;
    }

    /// <summary>The node that is sized; the picture's own unless it is set.</summary>
    public Node? imageContainer { get; set; }

    /// <summary>The share of the parent that <see cref="FitInParent"/> leaves free.</summary>
    public float padding { get; set; }

    public Texture? texture
    {
        get => animation ?? rawImage.Sprite as Texture;
        set => Setup(value);
    }

    /// <summary>Sizes a node to the largest that shows the whole picture inside its parent, and returns that size.</summary>
    public static Vector2 SizeToParent(Picture image, Node? rect = null, float padding = 0)
    {
        rect ??= image.Node;
        if (image.Sprite is not { Size: var natural })
            return rect.Size = Vector2.Zero;
        if (rect.Parent is not { Size: var frame })
            return rect.Size;

        var isTurned = Math.Abs(MathF.Round(rect.Rotation)) % 180 == 90;
        var room = (isTurned ? new Vector2(frame.Y, frame.X) : frame) * (1 - padding);
        return rect.Size = natural * Math.Min(room.X / natural.X, room.Y / natural.Y);
    }

    /// <summary>Keeps one side of a node and gives the other the picture's proportion.</summary>
    public static void PreserveAspectBy(Picture rawImage, bool bywidth, Node? rect = null)
    {
        if (rawImage.Sprite is not { Size: var natural })
            return;
        rect ??= rawImage.Node;
        var ratio = natural.X / natural.Y;
        // A group sizes its children, and has to be asked.
        var wishes = rect.Parent?.Get<LayoutGroup>() is null ? null : rect.Layout;
        if (bywidth)
        {
            wishes?.AspectRatio = ratio;
            rect.Height = rect.Width / ratio;
        }
        else
        {
            wishes?.Width = rect.Height * ratio;
            rect.Width = rect.Height * ratio;
        }
    }

    /// <summary>Shows a picture with the entrance animation; none leaves the widget empty.</summary>
    public void Setup(Texture? texture)
    {
        if (!IsDestroyed && rawImage.IsAlive())
            Setup(texture, doAnimation: true, changeColor: true);
    }

    public void Setup(Texture? texture, bool changeColor) => Setup(texture, doAnimation: true, changeColor);

    /// <summary>Shows a picture. <paramref name="changeColor"/> makes it opaque, whatever it was before.</summary>
    public void Setup(Texture? texture, bool doAnimation, bool changeColor)
    {
        Enabled = false;
        CancelDownload();
        entrance?.Kill();
        ActiveLoader(false);
        if (texture is null)
        {
            SetAlpha(0);
            return;
        }

        Node.Active = true;
        rawImage.Sprite = texture;
        animation = texture.Frames.Count > 0 ? texture : null;
        Fit();
        Enabled = true;
        if (changeColor)
            SetAlpha(1);
        if (doAnimation)
            Enter();
    }

    /// <summary>Shows the placeholder in place of the picture, or the picture again.</summary>
    public void ActiveLoader(bool value)
    {
        rawImage.Enabled = !value;
        loader.Active = value;
        missing.Active = false;
    }

    public void SetMaterial(Material material) => rawImage.Greyscale = material == Material.Grey;

    /// <summary>Fits again, after the picture's content has changed, and brings it in as a new picture.</summary>
    public void UpdateAspect()
    {
        if (rawImage.Sprite is not VideoSurface)
        {
            Setup(texture, doAnimation: true, changeColor: false);
            return;
        }
        // A video's surface is no texture to set up again: the same picture takes on the video's new shape.
        entrance?.Kill();
        Fit();
        Enter();
    }

    protected override void OnEnable()
    {
        StopAllRoutines();
        OnSizeChanged();
        if (download is not null)
            download();
        else if (animation is not null)
            StartRoutine(Play(animation));
    }

    protected override void OnSizeChanged()
    {
        FitMarks();
        if (Enabled)
            Fit();
    }

    private void Fit()
    {
        if (useFittedBox)
            rawImage.Node.Covering();
        else if (FitInParent)
            SizeToParent(rawImage, imageContainer, padding);
        else
            PreserveAspectBy(rawImage, ByWidth, imageContainer);
    }

    /// <summary>An entrance that is cut short leaves the picture at rest, for the next one to start from.</summary>
    private void Enter()
    {
        var (scale, alpha) = (rawImage.Node.Scale, rawImage.Color.A);
        Show(0);
        entrance = TweenUtilities.Do(Show, Motion.Entrance).OwnedBy(this).OnKill(() => Show(1));

        void Show(float progress)
        {
            rawImage.Node.Scale = scale * Maths.Lerp(EntranceScale, 1, progress);
            SetAlpha(alpha * progress);
        }
    }

    private void SetAlpha(float alpha) => rawImage.Color = rawImage.Color.WithAlpha(alpha);

    private IEnumerable<Wait> Play(Texture gif)
    {
        var started = Time.Elapsed;
        while (true)
        {
            yield return Wait.Frame;
            if (Node.IsDrawn)
                rawImage.Sprite = gif.FrameAt(Time.Elapsed - started);
        }
    }
}
