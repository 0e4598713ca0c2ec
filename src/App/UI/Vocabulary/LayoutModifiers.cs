namespace Core.UI;

/// <summary>Says how large something is and where it sits. Each modifier hands back what it was given.</summary>
public static class LayoutModifiers
{
    private static readonly Vector2 Middle = new(0.5f);

    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Names the node, for journeys and messages.</summary>
        public T Named(string name) => element.Changing(node => node.Name = name);

        public T Shown(bool shown) => element.Changing(node => node.Active = shown);

        /// <summary>Starts inactive, taking no room.</summary>
        public T Hidden() => element.Shown(false);

        /// <summary>Stores the element in a field in the middle of a chain.</summary>
        public T Into(out T field) => field = element;

        /// <summary>Makes a component's own node hold its content and be as large as that asks.</summary>
        public T Holds(params IEnumerable<IElement?> content) =>
            element.Changing(node =>
            {
                _ = node.Get<LayoutGroup>() ?? new StackLayout(node);
                node.AddAll(content);
            });

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>A fixed size, in a group or out of one.</summary>
        public T Sized(float width, float height) =>
            element.Changing(node =>
            {
                (node.Layout.Width, node.Layout.Height) = (width, height);
                if (node.AnchorMin != node.AnchorMax)
                    node.SetAnchors(Middle, Middle);
                node.Size = new Vector2(width, height);
            });

        public T Wide(float width) => element.Changing(node => node.Layout.Width = width);

        public T High(float height) => element.Changing(node => node.Layout.Height = height);

        public T AtLeast(float? width = null, float? height = null) =>
            element.Changing(node =>
                (node.Layout.MinWidth, node.Layout.MinHeight) = (
                    width ?? node.Layout.MinWidth,
                    height ?? node.Layout.MinHeight
                )
            );

        public T AtMost(float? width = null, float? height = null) =>
            element.Changing(node =>
                (node.Layout.MaxWidth, node.Layout.MaxHeight) = (
                    width ?? node.Layout.MaxWidth,
                    height ?? node.Layout.MaxHeight
                )
            );

        /// <summary>Makes the height follow the width.</summary>
        public T Ratio(float widthOverHeight) =>
            element.Changing(node => node.Layout.AspectRatio = widthOverHeight);

        /// <summary>Takes the spare room of its row or column on top of what it needs, and gives way first.</summary>
        public T Grow(float weight = 1) => element.Changing(node => node.Layout.Flexible = weight);

        /// <summary>Takes a share of what its other siblings leave, whatever it holds: for equal buttons and a row's text.</summary>
        public T Share(float weight = 1) =>
            element.Grow(weight).Changing(node => node.Layout.SharesEqually = true);

        /// <summary>Where it sits in the room that its parent gives it.</summary>
        public T Placed(Align? x = null, Align? y = null) =>
            element.Changing(node =>
                (node.Layout.AlignX, node.Layout.AlignY) = (x ?? node.Layout.AlignX, y ?? node.Layout.AlignY)
            );

        /// <summary>Room kept free around it; negative to overlap a neighbour.</summary>
        public T Margin(Insets margin) => element.Changing(node => node.Layout.Margin = margin);

        /// <summary>Where a group puts its children.</summary>
        public T Aligned(Align? x = null, Align? y = null) =>
            element.Changing(node =>
                (GroupOf(node).AlignX, GroupOf(node).AlignY) = (
                    x ?? GroupOf(node).AlignX,
                    y ?? GroupOf(node).AlignY
                )
            );

        public T Padded(float all) => element.Padded(Insets.All(all));

        public T Padded(float horizontal, float vertical) =>
            element.Padded(Insets.Symmetric(horizontal, vertical));

        /// <summary>Room kept free inside a group.</summary>
        public T Padded(Insets padding) => element.Changing(node => GroupOf(node).Padding = padding);

        /// <summary>Leaves the layout and pins a point of itself to the same point of its parent: (1, 1) is top right.</summary>
        public T Pinned(float x, float y, Vector2 offset = default) =>
            element.Changing(node =>
            {
                var (hasSize, size) = (node.AnchorMin == node.AnchorMax, node.Size);
                node.Layout.Ignore = true;
                node.SetPivotAndAnchors(new Vector2(x, y));
                (node.Size, node.AnchoredPosition) = (size, offset);
                if (!hasSize)
                    _ = new ContentFitter(node) { FitsWidth = true, FitsHeight = true };
            });

        /// <summary>Leaves the layout and spans its parent's top edge, as high as it needs to be.</summary>
        public T DockedTop() => element.Changing(node => Dock(node, 1));

        /// <summary>Leaves the layout and spans its parent's bottom edge, as high as it needs to be.</summary>
        public T DockedBottom() => element.Changing(node => Dock(node, 0));

        /// <summary>Leaves the layout and covers its parent.</summary>
        public T Covering() =>
            element.Changing(node =>
            {
                node.Layout.Ignore = true;
                node.SetAnchors(Vector2.Zero, Vector2.One);
                node.SizeDelta = node.AnchoredPosition = Vector2.Zero;
            });

        internal T Changing(Action<Node> change)
        {
            change(element.Node);
            return element;
        }
    }

    private static LayoutGroup GroupOf(Node node) =>
        node.Get<LayoutGroup>()
        ?? throw new InvalidOperationException($"'{node.Name}' is no row, column, stack or grid.");

    private static void Dock(Node node, float edge)
    {
        node.Layout.Ignore = true;
        node.SetAnchors(new Vector2(0, edge), new Vector2(1, edge));
        node.Pivot = new Vector2(0.5f, edge);
        node.SizeDelta = node.AnchoredPosition = Vector2.Zero;
        _ = new ContentFitter(node) { FitsHeight = true };
    }
}
