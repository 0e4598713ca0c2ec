/*
 * Lays out a list of avatars as tiles and keeps track of the chosen one. Show rebuilds the tiles,
 * each tap goes through OnSelectItem, which runs the owner's callback and then moves the mark from
 * the old tile to the new one, and Clear drops the tiles and the choice together.
 */
namespace Core.Profile;

/// <summary>The server's avatars as tiles, of which one can be chosen.</summary>
public sealed class AvatarGrid : Component
{
    private const int Columns = 3;

    private readonly ITemplate<AvatarItem> itemTemplate = Template(tile => new AvatarItem(tile));
    private readonly Node content;
    private readonly EmptyItem empty;
    private readonly Action onTap;

    /// <param name="onTap">Runs at every tap, also on the tile that is chosen already.</param>
    public AvatarGrid(Node node, Action onTap)
        : base(node)
    {
        this.onTap = onTap;
        node.Holds(
            Column(content = Grid(Columns, Space.M), empty = EmptyState(key: Keys.avatars_empty).Hidden())
        );
    }

    public AvatarItem? itemSelected { get; private set; }

    public void Show(IReadOnlyList<AvatarImageModel>? avatars)
    {
        Clear();
        empty.Shown(avatars is null or []);
        foreach (var avatar in avatars ?? [])
        {
            var item = itemTemplate.Create(content);
            item.Setup(avatar.id, avatar.imageUrl);
            item.button.onClick.Add(() => OnSelectItem(item));
        }
    }

    public void Clear()
    {
        // Goes with the tiles, so that the choice can't point to a destroyed one.
        itemSelected = null;
        empty.Hidden();
        content.DestroyChildren();
    }

    private void OnSelectItem(AvatarItem item)
    {
        Analytics.LogEvent(AnalyticsEvents.SelectAvatar);
        // Runs while itemSelected still holds the previous tile, or null at the first tap.
        onTap();
        if (item == itemSelected)
            return;
        itemSelected?.button.SetRelease();
        itemSelected?.OnDeselect();
        (itemSelected = item).OnSelect();
    }
}
