/*
 * Builds the row's nodes once, then works in two steps. Init fills in the texts, sets the card to
 * the start of its pop animation and points rectTrigger at it. Appear, meant for the moment when
 * that trigger fires, plays the animation and only then asks for the picture, so a row that is
 * never scrolled to costs no download.
 */
namespace Core.Links;

/// <summary>One message of the inbox, perhaps under the heading of its day. It is unseen until it appears.</summary>
public sealed class NotificationItem : Component
{
    private const float PictureSize = 128;

    private static readonly AnimationClip inStart = Clips.Pop.Show;

    private readonly Label date;
    private readonly Node topGroup;
    private readonly Clickable button;
    private readonly ImagePlayer image_color;
    private readonly Label title;
    private readonly Label body;

    public NotificationItem(Node node)
        : base(node)
    {
        node.Holds(
            Column(
                Space.S,
                topGroup = Row(date = Overline().Plain()).Padded(new Insets(Left: Space.XS, Top: Space.S)),
                button = Row(
                        Space.L,
                        image_color = WholePhoto().Sized(PictureSize).Placed(y: Align.Start),
                        Column(Space.XS, title = Strong().Plain(), body = Note().Plain()).Share()
                    )
                    .Padded(Space.L)
                    .OnCard(raised: false)
                    .OnClick(null)
            )
        );
        image_color.StandIn = Icons.Colored.Alert;
    }

    public RectTrigger rectTrigger { get; } = new();

    public void Init(string title, string body, string date, bool showDate, Action? onClick, float value)
    {
        (this.title.Text, this.body.Text, this.date.Text) = (title, body, date);
        // A hidden heading lets the row sit under that of an earlier row with the same day.
        topGroup.Active = showDate;
        // Listeners from an earlier Init would otherwise run beside the new one. With a null
        // onClick the card is left disabled and without a listener.
        button.Clicked.RemoveAll();
        button.Enabled = onClick is not null;
        if (onClick is not null)
            button.Clicked.Add(onClick);
        inStart.ToStart(button);
        rectTrigger.Reset();
        // The card is watched and not the whole row, so a heading that shows alone does not count
        // as the message coming into view.
        rectTrigger.rectTransform = button.Node;
    }

    public void SetTexture(Texture icon) => image_color.Setup(icon);

    /// <summary>Enters, and fetches its picture. A bell stands in where there is none.</summary>
    public void Appear(string? imageUrl)
    {
        inStart.DoAnimation(button);
        if (string.IsNullOrEmpty(imageUrl))
        {
            image_color.ShowMissing();
            return;
        }
        image_color.ActiveLoader(true);
        // SetTexture takes the picture when it arrives, and ShowMissing is handed over as the
        // fallback.
        Repository.GetTextureFromWeb(
            this,
            imageUrl,
            SetTexture,
            RequestSettings.Background,
            image_color.ShowMissing
        );
    }
}
