/*
 * Lays out the portrait, stars and note once; Init then fills them from one rating.
 */
namespace Core.Courses;

/// <summary>One of the ratings that a course carries, as a row.</summary>
public sealed class CourseContentRateItem : Component
{
    private readonly ImagePlayer userImage;
    private readonly Label descriptionText;
    private readonly StatsBar statsBar;

    public CourseContentRateItem(Node node)
        : base(node) =>
        node.Holds(
                Row(
                    Space.M,
                    userImage = Portrait(96),
                    Column(Space.XS, statsBar = Stars(36), descriptionText = Note().Plain()).Share()
                )
            )
            .Padded(0, Space.XS);

    /// <summary>
    /// The description must not be null, as its length decides whether the label shows. Visibility
    /// is set either way, so a row filled again with a note gets its label back. The user id serves
    /// only to find the portrait.
    /// </summary>
    public void Init(string userId, string description, int rate)
    {
        descriptionText.Saying(description).Shown(description.Length > 0);
        statsBar.Setup(rate, 0);
        userImage.Load(Repository.GetProfileImageUrl(userId));
    }
}
