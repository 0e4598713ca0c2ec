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

    /// <summary>Fetches and lists the categories, on the screen that <paramref name="caller"/> is.</summary>
    public void Load(Component caller, Action whenEmpty) =>
        Repository.GetCategories(
            caller,
            categories =>
            {
                if (categories is { Length: > 0 })
                    Show(categories);
                else
                    whenEmpty();
            },
            RequestSettings.Foreground
        );

    /// <summary>Sends the choice, which may be empty, and goes on once the server has it.</summary>
    public void Save(Component caller, Action then) =>
        Repository.PostCategories(
            caller,
            DataManager.userId,
            SelectedIds,
            RequestSettings.Foreground.SetOnComplete(_ => then())
        );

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
                () => OnClickAction(tile)
            );
            if (category.Selected)
                OnClickAction(tile);
        }
    }

    public void Clear()
    {
        content.DestroyChildren();
        categoriesIds.Clear();
    }

    private void OnClickAction(TileItem tile)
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
