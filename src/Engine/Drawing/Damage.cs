using System.Numerics;

namespace Quorvel.Engine;

/// <summary>
/// Turns the nodes that changed since the last draw into a few rectangles of pixels to paint again: where each
/// was drawn and where it lies now, cut by the masks that it is drawn within.
/// </summary>
internal static class Damage
{
    /// <summary>Past this many changed nodes in one frame, painting everything is cheaper than sorting them out.</summary>
    public const int MostNodes = 128;

    /// <summary>Each part walks the tree again, so past this many the two that join with least waste are joined.</summary>
    private const int MostParts = 6;

    /// <summary>Past this share of the surface, one whole paint costs less than its parts.</summary>
    private const float MostShare = 0.9f;

    /// <summary>Antialiasing reaches into the pixel beyond a shape's edge.</summary>
    private const float Bleed = 1;

    /// <summary>Fills a list with the parts; none when they would cover most of the surface.</summary>
    /// <param name="changed">Each node with its reach when it was drawn, in its parent's space.</param>
    public static List<Rect>? Parts(
        Dictionary<Node, Rect> changed,
        Matrix3x2 canvasToPixels,
        Rect surface,
        List<Rect> parts
    )
    {
        parts.Clear();
        foreach (var (node, before) in changed)
        {
            var was = node.Parent is { } parent ? Pixels(parent, before, canvasToPixels) : default;
            var now = node.IsActiveInTree ? Pixels(node, node.Reach, canvasToPixels) : default;
            // A node that moved a little is one part; one that jumped leaves a gap not worth painting.
            if (was.Overlaps(now))
                Add(parts, was.Union(now), surface);
            else
            {
                Add(parts, was, surface);
                Add(parts, now, surface);
            }
        }
        while (parts.Count > MostParts)
            JoinClosest(parts);
        var painted = 0f;
        foreach (var part in parts)
            painted += part.Width * part.Height;
        return painted > MostShare * surface.Width * surface.Height ? null : parts;
    }

    /// <summary>The upright box, in pixels, of a rectangle in a node's space, cut by the masks above it.</summary>
    private static Rect Pixels(Node space, Rect local, Matrix3x2 canvasToPixels)
    {
        if (local.IsEmpty)
            return default;
        var pixels = local.Transform(space.LocalToCanvas * canvasToPixels);
        for (var node = space; node is not null && !pixels.IsEmpty; node = node.Parent)
        {
            if (node.OwnMask is not null)
                pixels = pixels.Intersect(node.Rect.Transform(node.LocalToCanvas * canvasToPixels));
            // A lifted subtree leaves the masks above it.
            if (node.OwnCanvas is { SortOrder: not null })
                break;
        }
        return pixels;
    }

    /// <summary>Adds the whole pixels around a box.</summary>
    private static void Add(List<Rect> parts, Rect pixels, Rect surface)
    {
        if (pixels.IsEmpty)
            return;
        var part = Rect.Between(
                new Vector2(MathF.Floor(pixels.Left - Bleed), MathF.Floor(pixels.Bottom - Bleed)),
                new Vector2(MathF.Ceiling(pixels.Right + Bleed), MathF.Ceiling(pixels.Top + Bleed))
            )
            .Intersect(surface);
        if (!part.IsEmpty)
            Insert(parts, part);
    }

    /// <summary>Adds a part joined with every one that it overlaps, so that no pixel is painted twice.</summary>
    private static void Insert(List<Rect> parts, Rect part)
    {
        for (var index = parts.Count - 1; index >= 0; index--)
        {
            if (!parts[index].Overlaps(part))
                continue;
            part = part.Union(parts[index]);
            parts.RemoveAt(index);
            // The grown part may reach those already passed over.
            index = parts.Count;
        }
        parts.Add(part);
    }

    private static void JoinClosest(List<Rect> parts)
    {
        var (one, other, least) = (0, 1, float.MaxValue);
        for (var first = 0; first < parts.Count; first++)
        for (var second = first + 1; second < parts.Count; second++)
        {
            var waste = Area(parts[first].Union(parts[second])) - Area(parts[first]) - Area(parts[second]);
            if (waste < least)
                (one, other, least) = (first, second, waste);
        }
        var joined = parts[one].Union(parts[other]);
        parts.RemoveAt(other);
        parts.RemoveAt(one);
        Insert(parts, joined);
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;
}
