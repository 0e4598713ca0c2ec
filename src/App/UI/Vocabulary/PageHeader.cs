namespace Core.UI;

/// <summary>The title bar of a page that does not use one of the shared bars.</summary>
public sealed class PageHeader : Component
{
    public PageHeader(Node node, string? key, Action? onBack, IEnumerable<IElement?> actions)
        : base(node)
    {
        node.Holds(
                Row(
                        Space.XS,
                        Back = IconButton(Icons.ChevronLeft, onBack).Named("Back").Shown(onBack is not null),
                        Title = Heading(key)
                            .Shrinking(lines: 1)
                            .Share()
                            .Margin(new Insets(Left: onBack is null ? Space.L : 0)),
                        Row(actions)
                    )
                    .Padded(Space.M, 0)
            )
            .High(Sizes.TopBar);
    }

    public Clickable Back { get; }

    public Label Title { get; }
}
