/*
 * Builds one avatar tile, with the picture and a ticked mark stacked on a push button. The
 * button's state and the mark are separate: OnSelect and OnDeselect only fade the mark, so whoever
 * moves the choice must also release the old button.
 */
namespace Core.Profile;

/// <summary>One avatar to choose: its picture on a button that stays down while it is the chosen one.</summary>
public sealed class AvatarItem : Component
{
    /// <summary>
    /// Shared by the tiles, since the clips take the mark to animate as an argument.
    /// </summary>
    private static readonly ClipPair Selection = ClipPair.Of(
        (mark, shown) => mark.Alpha = shown,
        Motion.Press
    );

    private readonly Node mark;

    public AvatarItem(Node node)
        : base(node)
    {
        var tick = Stack(Icon(Icons.Checkmark, Tone.Contrast, 40))
            .Filled(Tone.Primary, Radius.Round)
            .Sized(64);
        mark = Area(tick.Pinned(1, 1, new Vector2(-Space.S)))
            .Filled(Tone.Custom, Radius.Control)
            .Painted(Color.White.WithAlpha(0))
            .Outlined(Tone.Primary, 2 * Sizes.Outline)
            .Named("Mark");
        mark.Alpha = 0;
        imagePlayer = Photo(radius: Radius.Round).Margin(Insets.All(Space.L));
        imagePlayer.StandIn = Icons.Colored.Person;
        // No handler yet: the grid adds its own to onClick once the tile is set up.
        button = Raised(Stack(imagePlayer, mark), null);
        button.isPushButton = button.invokeClickEventOnPush = true;
        node.Holds(button).Ratio(0.97f);
    }

    public NiceButton button { get; }

    public ImagePlayer imagePlayer { get; }

    public string id { get; private set; } = "";

    public string? ImageUrl { get; private set; }

    public bool IsOn => button.isOn;

    public void Setup(string id, string? imageUrl)
    {
        (this.id, ImageUrl) = (id, imageUrl);
        imagePlayer.Load(imageUrl);
    }

    public void OnSelect() => Selection.Show.DoAnimation(mark);

    public void OnDeselect() => Selection.Hide.DoAnimation(mark);
}
