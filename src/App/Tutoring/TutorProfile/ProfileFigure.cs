namespace Core.Tutoring;

/// <summary>One of the figures at the head of a tutor's profile, between its icon and its caption.</summary>
public sealed class ProfileFigure : Component
{
    private readonly string captionKey;
    private readonly Label value;
    private readonly Label caption;

    public ProfileFigure(Sprite icon, string captionKey)
        : base(new Node(captionKey))
    {
        this.captionKey = captionKey;
        Node.Holds(
                Column(
                    Space.XS,
                    Illustration(icon, 68),
                    value = Strong().Centered(),
                    caption = Caption().Centered().Shrinking(lines: 1)
                )
            )
            .Share();
    }

    public void Show(string figure) =>
        (value.Text, caption.Text) = (figure, i18n.Translate(captionKey).Capitalize());
}
