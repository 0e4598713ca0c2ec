/*
 * Prints a ScreenView as text, one line per node in draw order, so that parents come before their
 * children. Full and Brief each hand a filter to Lines, which gathers the wanted nodes with their
 * ancestors and builds each line from Caption and Remarks. Brief then keeps only the end of that
 * list.
 */
using System.Text;

namespace Quorvel.Driver;

/// <summary>Writes what is on screen as an indented list of names, texts and rectangles.</summary>
public static class ScreenOutline
{
    private const int BriefLines = 60;
    private const int LongestText = 90;

    /// <summary>All that is drawn and has a name or a text, or only what lies in some nodes.</summary>
    public static string Full(ScreenView view, List<Sighting>? roots = null) =>
        string.Concat(
            Lines(
                view,
                sighting =>
                    (IsOfNote(sighting) || sighting.Node.Get<Graphic>() is not null)
                    && (roots?.Exists(root => sighting.Node.IsWithin(root.Node)) ?? true)
            )
        );

    /// <summary>The texts and controls in view.</summary>
    public static string Brief(ScreenView view)
    {
        var lines = Lines(
            view,
            sighting =>
                sighting.Presence == Presence.InView && IsOfNote(sighting) && !view.IsPaintedOver(sighting)
        );
        // The front is listed last, and matters most.
        var cut =
            lines.Count > BriefLines
                ? $"  ({lines.Count - BriefLines} lines behind these; \"tree\" prints all)\n"
                : "";
        // With 75 lines, the note counts 15 and the last 60 follow it.
        return cut + string.Concat(lines.TakeLast(BriefLines));
    }

    private static bool IsOfNote(Sighting sighting) =>
        sighting.Text is not null || sighting.Node.Get<IPointerHandler>() is not null;

    /// <summary>A line for each wanted node, and for the named nodes around it.</summary>
    private static List<string> Lines(ScreenView view, Func<Sighting, bool> isWanted)
    {
        // The climb stops at a node already listed, as its ancestors went in with it, and leaves
        // out a node that has no parent.
        HashSet<Node> listed = [];
        foreach (var sighting in view.All.Where(each => each.Presence != Presence.Hidden && isWanted(each)))
            for (var node = sighting.Node; node.Parent is { } parent && listed.Add(node); )
                node = parent;

        List<string> lines = [];
        Stack<Node> above = [];
        foreach (var sighting in view.All.Where(each => listed.Contains(each.Node)))
        {
            // A node without a caption is not pushed either, so what lies in it is indented as if
            // it were not there.
            if (Caption(view, sighting) is not { Length: > 0 } caption)
                continue;
            while (above.TryPeek(out var outer) && !sighting.Node.IsWithin(outer))
                above.Pop();
            above.Push(sighting.Node);
            // The node itself is already on the stack: an outermost line starts with two spaces,
            // its child's with three.
            lines.Add(
                $"{new string(' ', above.Count)} {caption}[{view.Describe(sighting.Node.CanvasRect)}]{Remarks(sighting)}\n"
            );
        }
        return lines;
    }

    private static string Caption(ScreenView view, Sighting sighting)
    {
        var caption = new StringBuilder();
        foreach (var name in view.Names.Of(sighting.Node))
            caption.Append(name).Append(' ');
        // Tidy removes line breaks, so an entry stays one line, as the count in Brief needs. Of 91
        // characters, 90 and a "*" remain.
        if (sighting.Text is { } shown && TextPattern.Tidy(shown) is var text)
            caption.Append($"\"{(text.Length > LongestText ? text[..LongestText] + "*" : text)}\" ");
        return caption.ToString();
    }

    private static string Remarks(Sighting sighting)
    {
        // Only the control's own node is called disabled, not the nodes inside it.
        var isControl = Controls.Around(sighting.Node) == sighting.Node;
        return (isControl && Controls.IsDisabled(sighting.Node) ? " disabled" : "")
            + (sighting.Presence == Presence.InView ? "" : " out of view");
    }
}
