namespace Core.UI;

/// <summary>A page's scrolling rows, unseen while they load. They fade in together, or an empty state does.</summary>
public sealed class FadingList : Component
{
    private readonly ScrollView scroll;
    private readonly Node head;
    private readonly EmptyItem empty;

    /// <param name="emptyPose">The mascot of the empty state.</param>
    /// <param name="emptyKey">What the empty state says.</param>
    /// <param name="head">What stands above the rows, and gives way to the empty state.</param>
    public FadingList(Mascot emptyPose, string emptyKey, params IElement[] head)
        : base(Column().Grow().Named(nameof(FadingList))) =>
        Node.Add(
            scroll = PageBody(
                this.head = Column(Space.L, head),
                Rows = Column(Space.L),
                empty = EmptyState(emptyPose, emptyKey).Hidden()
            )
        );

    public Node Rows { get; }

    public void Clear()
    {
        Tween.KillAll(this);
        Node.Alpha = 0;
        Rows.DestroyChildren();
        empty.Hidden();
    }

    public void Reveal(bool isEmpty)
    {
        head.Shown(!isEmpty && head.Children.Count > 0);
        empty.Shown(isEmpty);
        scroll.ScrollToStart();
        Node.FadeTo(1, Motion.Entrance).OwnedBy(this);
    }
}
