/*
 * Builds a card of fixed width, with the portrait beside the name and stars and the note below,
 * and fills it from a review in Setup.
 */
namespace Core.Courses;

/// <summary>Another learner's review of a course, as a card in a strip.</summary>
public sealed class ReviewCard : Component
{
    private const float Width = 720;

    private readonly ImagePlayer profileImage;
    private readonly StatsBar stats;
    private readonly Label nameText;
    private readonly Label description;

    public ReviewCard(Node node)
        : base(node) =>
        node.Holds(
                Card(
                    Row(
                        Space.M,
                        profileImage = Portrait(96),
                        Column(Space.XS, nameText = Subheading().Plain().OneLine(), stats = Stars()).Share()
                    ),
                    description = Note().Plain()
                )
            )
            .Padded(new Insets(Bottom: Sizes.CardBase))
            .Wide(Width);

    /// <summary>
    /// Can be called again for another review, since each call sets every part anew, including
    /// whether the note shows. An empty note hides its label, so the card ends after the name and
    /// stars. Notes must not be null, because its length is read.
    /// </summary>
    public void Setup(CourseReviewModel courseReview)
    {
        stats.Setup(courseReview.Rate, useAnimation: true);
        nameText.Text = courseReview.UserName;
        description.Saying(courseReview.Notes).Shown(courseReview.Notes.Length > 0);
        profileImage.Load(Repository.GetProfileImageUrl(courseReview.UserId));
    }
}
