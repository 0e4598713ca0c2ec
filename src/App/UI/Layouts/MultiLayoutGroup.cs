namespace Core.UI;

/// <summary>Builds a list of generated items in rows of one or two, or an empty state when there are none.</summary>
public sealed class MultiLayoutGroup(Node node, ITemplate<Node> containerTemplate) : Component(node)
{
    /// <summary>The container height that leaves each row as high as its items.</summary>
    public const float NoHeight = -1;

    private readonly List<Node> containers = [];
    private readonly List<EmptyItem> emptyItems = [];

    public enum SortType
    {
        /// <summary>One item in the first row and two in each later one.</summary>
        FirstOne,
        OnePerRow,

        /// <summary>Two items in every row.</summary>
        FirstTwo,
    }

    public Node content => Node;

    public string containerKey { get; init; } = "row_container";

    public ITemplate<EmptyItem>? emptyItemTemplate { get; set; }

    public Signal OnRebuildLayout { get; } = new();

    public IReadOnlyList<Node> containersList => containers;

    public void Build(
        SortType type,
        Func<Node, IElement> genFun,
        int amount,
        string emptyCase = "",
        string? emptyCaseButtonText = null,
        Action? emptyCaseButtonAction = null
    ) => Build(type, genFun, amount, NoHeight, emptyCase, emptyCaseButtonText, emptyCaseButtonAction);

    /// <summary>
    /// Appends rows to those built before. <paramref name="genFun"/> makes one item inside the row that it is given.
    /// The height goes to the rows that are meant for one item.
    /// </summary>
    public void Build(
        SortType type,
        Func<Node, IElement> genFun,
        int amount,
        float containerHeight,
        string emptyCase = "",
        string? emptyCaseButtonText = null,
        Action? emptyCaseButtonAction = null
    )
    {
        float? height = containerHeight == NoHeight ? null : containerHeight;
        for (var built = 0; built < amount; )
        {
            var isSingle = type == SortType.OnePerRow || (type == SortType.FirstOne && built == 0);
            var row = AddRow();
            if (isSingle && height is { } fixedHeight)
                row.High(fixedHeight);
            for (var room = isSingle ? 1 : 2; room > 0 && built < amount; room--, built++)
                genFun(row).Share();
        }

        if (amount <= 0)
        {
            // The empty state may need more room than an item.
            var row = AddRow().AtLeast(height: height);
            if (emptyItemTemplate?.Create(row).Share() is { } empty)
            {
                empty.Init(emptyCase, emptyCaseButtonText, emptyCaseButtonAction);
                emptyItems.Add(empty);
            }
        }
        content.LayoutNow();
    }

    /// <summary>Releases the rows. The generated items are detached, and are their maker's to destroy.</summary>
    public void Clear()
    {
        emptyItems.ForEach(empty => empty.Node.DestroyNow());
        emptyItems.Clear();
        PooledContainers.Release(containers, containerKey);
        content.LayoutNow();
    }

    public void RebuildLayout()
    {
        content.LayoutNow();
        OnRebuildLayout.Raise();
    }

    private Node AddRow()
    {
        var row = ObjectPool.Instance.Produce(containerKey, content, containerTemplate);
        containers.Add(row);
        return row;
    }
}
