namespace Core.UI;

/// <summary>
/// The title bar of a page that does not use one of the shared bars. While a banner shows under it, what follows it
/// on the page moves down to make room.
/// </summary>
public sealed class PageHeader : Component
{
    internal static readonly Insets Padding = new(Left: Space.Gutter, Right: Space.M);

    public PageHeader(Node node, string? key, Action? onBack, IEnumerable<IElement?> actions)
        : base(node)
    {
        node.Holds(
                Row(
                        Space.XS,
                        Back = BackButton(onBack).Shown(onBack is not null),
                        Title = Heading(key).Shrinking(lines: 1).Share(),
                        Row(actions)
                    )
                    .Padded(Padding)
            )
            .High(Sizes.TopBar);
        _ = new BannerRoom(node);
    }

    public Clickable Back { get; }

    public Label Title { get; }
}
