namespace Core.UI;

/// <summary>
/// Places its children in described rows: special first ones, a repeating pattern, and special last ones. It
/// follows the number of its children and its width; after any other change, call <see cref="ForceRebuild"/>.
/// </summary>
public sealed class EditableGridLayoutGroup(Node node) : Component(node), ILateUpdatable
{
    private List<Node> placedItems = [];
    private float placedWidth;
    private bool forceRebuild;

    /// <summary>How the items of an incomplete last row are laid out.</summary>
    public enum AlingType
    {
        /// <summary>They share the row.</summary>
        Expland,

        /// <summary>They keep their width, in the middle.</summary>
        Center,
    }

    public float leftMargin { get; set; }

    public float rightMargin { get; set; }

    public float topMargin { get; set; }

    public float bottomMargin { get; set; }

    public float rowSeparation { get; set; }

    public AlingType lastCenterAlign { get; set; }

    /// <summary>The first rows. All but the last of them hold one item.</summary>
    public List<RowConfig> begin { get; set; } = [];

    public List<RowConfig> center { get; set; } = [RowConfig.GetDefault()];

    /// <summary>The last rows, of one item each.</summary>
    public List<RowConfig> end { get; set; } = [];

    public int lastItemsCount => placedItems.Count;

    public bool IsDirty() =>
        forceRebuild || Node.Width != placedWidth || !Node.Children.SequenceEqual(placedItems);

    public void ForceRebuild()
    {
        forceRebuild = true;
        LateUpdate();
    }

    public void LateUpdate()
    {
        if (!IsDirty())
            return;
        Node.LayoutNow();
        (placedItems, placedWidth, forceRebuild) = ([.. Node.Children], Node.Width, false);
        CalculatePositions(lastItemsCount, Apply);
    }

    /// <summary>Hands over each item's top-left corner and size, in this node's space, and the grid's height.</summary>
    public void CalculatePositions(int amount, Action<List<Rect>, float> apply)
    {
        List<Rect> cells = [];
        var (depth, middleRows) = (topMargin, 0);
        while (cells.Count < amount)
        {
            var remaining = amount - cells.Count;
            var row = RowFor(cells.Count, remaining, ref middleRows);
            cells.AddRange(CellsOf(row, remaining, Node.Rect.Top - depth - row.topMargin));
            depth += row.topMargin + row.itemsHeight + row.bottomMargin + (remaining > 1 ? rowSeparation : 0);
        }
        apply(cells, depth + bottomMargin);
    }

    private RowConfig RowFor(int placed, int remaining, ref int middleRows)
    {
        if (placed < begin.Sum(row => row.items))
            return begin[Math.Min(placed, begin.Count - 1)];
        if (remaining <= end.Sum(row => row.items))
            return end[Math.Max(0, end.Count - remaining)];
        return center.Count > 0 ? center[middleRows++ % center.Count] : RowConfig.GetDefault();
    }

    private IEnumerable<Rect> CellsOf(RowConfig row, int remaining, float top)
    {
        var count = Math.Clamp(row.items, 1, remaining);
        var slots = lastCenterAlign == AlingType.Center ? Math.Max(count, row.items) : count;
        var free = Node.Width - leftMargin - rightMargin - row.leftMargin - row.rightMargin;
        var stride = (free + row.itemSeparation) / slots;
        var left = Node.Rect.Left + leftMargin + row.leftMargin + stride * (slots - count) / 2;
        return Enumerable
            .Range(0, count)
            .Select(i => new Rect(left + stride * i, top, stride - row.itemSeparation, row.itemsHeight));
    }

    private void Apply(List<Rect> cells, float height)
    {
        foreach (var (item, cell) in placedItems.Zip(cells))
        {
            item.SetPivotAndAnchors(new Vector2(0, 1));
            (item.Size, item.LocalPosition) = (cell.Size, cell.Min);
        }
        Node.High(height).Height = height;
    }
}
