/*
 * Shows one announcement as a card of picture, heading, note and button. The constructor lays out
 * empty controls, and Init then fills them and keeps the model, which Click reads when the button
 * is pressed.
 */
namespace Core.Courses;

/// <summary>A piece of news on a card, with a button that opens its page.</summary>
public sealed class AnnouncementItem : Component
{
    private const float PictureRatio = 2.2f;

    private readonly Label title;
    private readonly Label description;
    private readonly ImagePlayer image;
    private AnnouncementModel? announcement;

    public AnnouncementItem(Node node)
        : base(node) =>
        node.Holds(
            Card(
                image = Photo().Ratio(PictureRatio),
                Column(Space.XS, title = Heading().Plain(), description = Note().Plain()),
                Button(Keys.see_details, Click, NiceButton.Style.PrimaryOptional, Icons.Open)
            )
        );

    public void Init(AnnouncementModel announcement)
    {
        this.announcement = announcement;
        (title.Text, description.Text) = (announcement.title, announcement.description);
        // The picture is optional: a null or empty address hides the image.
        image.Load(announcement.imageUrl).Shown(!string.IsNullOrEmpty(announcement.imageUrl));
    }

    /// <summary>
    /// Before Init there is no announcement, so a null link is passed on.
    /// </summary>
    public void Click() => Host.Current.OpenWebPage(announcement?.link);
}
