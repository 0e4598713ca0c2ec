using static Core.UI.VideoLook;

namespace Core.UI;

// A widget that takes the shape of its clip, for a page with room to spare.
public sealed partial class NiceVideoPlayer
{
    /// <summary>A change smaller than this is the same shape, so that the widget settles.</summary>
    private const float ShapeTolerance = 1;

    /// <summary>What the controls need, the track included: a narrower clip has a dark surround at its sides.</summary>
    internal const float NarrowestShape = 5 * Sizes.Target;

    /// <summary>Set while the widget takes its clip's shape: how tall it may grow, asked afresh at each change.</summary>
    private Func<float>? tallestShape;
    private Vector2 shape;

    /// <summary>Raised when the widget has taken a new shape from its clip.</summary>
    public Signal Reshaped { get; } = new();

    /// <summary>
    /// Takes the clip's shape once it is known, as large as its column and <paramref name="tallest"/> allow, centred,
    /// with the controls shown for good in their band under the picture.
    /// </summary>
    public NiceVideoPlayer FittingClip(Func<float> tallest)
    {
        tallestShape = tallest;
        return this;
    }

    private void TakeShape(float width, float height)
    {
        if (tallestShape is not { } tallest || width <= 0 || height <= 0 || Node.Parent is not { } parent)
            return;
        var column = parent.Width - (parent.Get<LayoutGroup>()?.Padding.Total(Axis.Horizontal) ?? 0);
        if (column <= 0)
            return;
        // A short window scrolls, and gives the picture no less than a wide clip would have.
        var room = Math.Max(tallest(), column / WideRatio + BarBand);
        var pictureHeight = Math.Min(column * height / width, room - BarBand);
        var pictureWidth = pictureHeight * width / height;
        var size = new Vector2(
            Math.Clamp(pictureWidth, Math.Min(NarrowestShape, column), column),
            pictureHeight + BarBand
        );
        if (Vector2.Distance(size, shape) < ShapeTolerance)
            return;
        shape = size;
        Node.Layout.AspectRatio = null;
        Node.Wide(size.X).High(size.Y).Placed(x: Align.Center);
        Reshaped.Raise();
    }
}
