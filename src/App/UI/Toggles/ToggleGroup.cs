namespace Core.UI;

/// <summary>Keeps at most one of its items selected.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<ToggleItem> members = [];

    public ToggleGroup(Node node, params IEnumerable<ToggleItem> items)
        : base(node)
    {
        foreach (var item in items)
            AddItem(item);
    }

    public IReadOnlyList<ToggleItem> items => members;

    public ToggleItem? currentSelectedItem { get; private set; }

    public bool NoItemSelected => currentSelectedItem is null;

    /// <summary>
    /// Deselects an item and follows it from now on. With <paramref name="deactivateDeselect"/>, the notice that
    /// an animated item gives at the start of its deselection is passed over.
    /// </summary>
    public void AddItem(ToggleItem item, bool deactivateDeselect = false)
    {
        item.Deselect();
        item.OnToggle.Bind(selected =>
        {
            if (selected)
                SelectItem(item);
            else if (!(deactivateDeselect && item.Selected))
                CheckNoItem();
        });
        members.Add(item);
    }

    public void Select(int index) => members[index].Select();

    /// <summary>Makes an item the current one, and deselects the others, also one still fading in.</summary>
    public void SelectItem(ToggleItem item)
    {
        foreach (var other in members.FindAll(other => other != item && other.Chosen))
            other.Deselect();
        currentSelectedItem = item;
    }

    public void CheckNoItem()
    {
        if (!members.Exists(item => item.Selected))
            currentSelectedItem = null;
    }

    /// <summary>Destroys the items' nodes as well.</summary>
    public void Clear()
    {
        members.ForEach(item => item.Node.Destroy());
        members.Clear();
        currentSelectedItem = null;
    }
}
