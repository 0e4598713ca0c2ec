namespace Core.Startup;

/// <summary>The course categories as a list of tiles, of which any number can be chosen.</summary>
public sealed class CategoryPicker : Component
{
    private readonly ITemplate<TileItem> categoryItemTemplate = Template(tile => new TileItem(tile));
    private readonly HashSet<string> categoriesIds = [];
    private readonly Node content;

    public CategoryPicker(Node node)
        : base(node) => node.Holds(content = Column(Space.M));

    public IReadOnlyList<string> SelectedIds => [.. categoriesIds];

    /// <summary>Lists the categories, with those that the learner has already marked.</summary>
    public void Show(IEnumerable<CourseCategoryModel> categories)
    {
        Clear();
        foreach (var category in categories)
        {
            var tile = categoryItemTemplate.Create(content);
            tile.Init(
                category.Name,
                category.Description,
                category.Id,
                category.IconUrl,
                null,
                () => Toggle(tile)
            );
            if (category.Selected)
                Toggle(tile);
        }
    }

    public void Clear()
    {
        content.DestroyChildren();
        categoriesIds.Clear();
    }

    private void Toggle(TileItem tile)
    {
        if (categoriesIds.Add(tile.Id))
        {
            tile.MarkAsSelected();
            return;
        }
        categoriesIds.Remove(tile.Id);
        tile.MarkAsDeselected();
    }
}
