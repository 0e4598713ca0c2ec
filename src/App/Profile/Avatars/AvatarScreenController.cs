namespace Core.Profile;

/// <summary>Where the learner changes their avatar.</summary>
public class AvatarScreenController : OverlayScreen
{
    private readonly AvatarGrid items;
    private readonly NiceButton confirmButton;
    private Action<Texture?>? onSelect;

    public AvatarScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                TitleBar(Keys.avatar_select, onBack: Close),
                PageBody(items = new AvatarGrid(new Node("Avatars"), SetLayoutOnSelection).Grow()),
                Footer(confirmButton = Button(Keys.skip, Confirm))
            )
        );

    /// <param name="onSelect">Receives the chosen picture on confirming, before the server has it.</param>
    public void Open(Action<Texture?>? onSelect)
    {
        this.onSelect = onSelect;
        items.Clear();
        SetLayoutOnOpen();
        base.Open();
        Repository.GetAvatars(this, items.Show, Foreground);
    }

    public override void Open() => Open(null);

    public void Close(bool withAnimation)
    {
        if (withAnimation)
            Close();
        else
            CloseAtOnce();
    }

    public void Confirm()
    {
        onSelect?.Invoke(items.itemSelected?.imagePlayer.texture);
        SetAvatarId(items.itemSelected?.id);
    }

    /// <summary>Saves an avatar as the learner's, and closes once the server has it.</summary>
    public void SetAvatarId(string? id) => StartRoutine(SetAvatarIdIEnumerator(id));

    protected virtual void SetLayoutOnOpen()
    {
        confirmButton.text.Translated(Keys.skip);
        confirmButton.SetInteractable(false);
    }

    protected virtual void SetLayoutOnSelection()
    {
        confirmButton.text.Translated(Keys.confirm);
        confirmButton.SetInteractable(true);
    }

    protected virtual void OnPosSetAvatar() => Close();

    /// <summary>Empties the grid, and lets the memory of pictures that only the tiles held go at once.</summary>
    protected override void OnHidden()
    {
        items.Clear();
        Resources.ReleaseUnused();
    }

    private IEnumerable<Wait> SetAvatarIdIEnumerator(string? id)
    {
        yield return Repository.PutAvatarId(this, DataManager.userId, id, Foreground);
        if (items.itemSelected is { } saved && saved.id == id && DataManager.user is { } user)
            (user.avatarId, user.imageUrl) = (saved.id, saved.ImageUrl);
        OnPosSetAvatar();
    }
}
