namespace Core.UI;

/// <summary>A way to come and go.</summary>
public sealed record ClipPair(AnimationClip Show, AnimationClip Hide)
{
    /// <summary>Both clips from one pose, given how much is shown. What is hidden lets the pointer through.</summary>
    public static ClipPair Of(Action<Node, float> pose, float length = Motion.Entrance)
    {
        return new(
            new AnimationClip(length, Pose),
            new AnimationClip(length, (node, t) => Pose(node, 1 - t))
        );

        void Pose(Node node, float shown)
        {
            node.TakesPointer = shown > 0;
            pose(node, shown);
        }
    }

    /// <summary>These clips, with <paramref name="follow"/> told at each step how much they show.</summary>
    public ClipPair Followed(Action<float> follow) =>
        new(
            new AnimationClip(
                Show.Length,
                (node, t) =>
                {
                    Show.Sample(node, t * Show.Length);
                    follow(t);
                }
            ),
            new AnimationClip(
                Hide.Length,
                (node, t) =>
                {
                    Hide.Sample(node, t * Hide.Length);
                    follow(1 - t);
                }
            )
        );
}

/// <summary>The app's entrances and exits.</summary>
public static class Clips
{
    public static ClipPair Fade { get; } = ClipPair.Of((node, shown) => node.Alpha = shown);

    /// <summary>Fades while growing to full size, with a slight overshoot.</summary>
    public static ClipPair Pop { get; } = ClipPair.Of(PopIn);

    /// <summary>For a node anchored to the top edge by a pivot at its top.</summary>
    public static ClipPair FromTop { get; } = ClipPair.Of((node, shown) => Slide(node, shown, 1));

    /// <summary>For a node anchored to the bottom edge by a pivot at its bottom.</summary>
    public static ClipPair FromBottom { get; } = ClipPair.Of((node, shown) => Slide(node, shown, -1));

    /// <summary>For a <c>Modal</c>: the backdrop fades and the panel pops.</summary>
    public static ClipPair Dialog { get; } = OverBackdrop(PopIn);

    /// <summary>For a <c>Sheet</c>: the backdrop fades and the panel rises.</summary>
    public static ClipPair Sheet { get; } = OverBackdrop((panel, shown) => Slide(panel, shown, -1));

    /// <summary>For a <see cref="BarSheet"/>: the backdrop fades and the panel drops.</summary>
    public static ClipPair TopSheet { get; } = OverBackdrop((panel, shown) => Slide(panel, shown, 1));

    private static void PopIn(Node node, float shown)
    {
        node.Alpha = shown;
        node.Scale = new Vector2(0.85f + 0.15f * Ease.OutBack(shown));
    }

    private static void Slide(Node node, float shown, float direction)
    {
        node.LayoutNow();
        node.Alpha = shown > 0 ? 1 : 0;
        node.AnchoredPosition = node.AnchoredPosition with { Y = direction * node.Height * (1 - shown) };
    }

    private static ClipPair OverBackdrop(Action<Node, float> posePanel) =>
        ClipPair.Of(
            (node, shown) =>
            {
                node.Children[0].Alpha = shown;
                posePanel(node.Children[1], shown);
            }
        );
}
