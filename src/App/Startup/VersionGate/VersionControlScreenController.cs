namespace Core.Startup;

/// <summary>Stops a version that is too old to be used. It stays in front and takes all input.</summary>
public sealed class VersionControlScreenController : VersionScreen
{
    /// <summary>Above whatever is lifted out of its layer, such as the tutorial's mascot and targets.</summary>
    private const int FrontOrder = 1000;

    public VersionControlScreenController(Node node)
        : base(node, Keys.invalid_app_screen_title, Mascot.Fixing, canPostpone: false) =>
        canvas.SortOrder = FrontOrder;

    public override void Open()
    {
        base.Open();
        SetLayersBelowUsable(false);
    }

    public override void Close()
    {
        SetLayersBelowUsable(true);
        base.Close();
    }

    public override bool TakeBackKey() => true;

    /// <summary>Covering them stops the pointer, but not the keyboard.</summary>
    private static void SetLayersBelowUsable(bool usable)
    {
        foreach (var layer in Enum.GetValues<Layer>().Where(layer => layer < Layer.Blocking))
            Screens[layer].Interactable = usable;
    }
}
