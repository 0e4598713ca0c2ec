/*
 * Lays out one review as a card and fills it. Show converts a review's time and rounds its stars,
 * then hands plain values to Init, which writes them to the labels. The body label is open to
 * derived items, which can restyle it after this constructor has built it.
 */
namespace Core.Tutoring;

/// <summary>One review of a tutor, on a card.</summary>
public class TutorReviewItem : Component
{
    private readonly ImagePlayer image;
    private readonly Label nameText;
    private readonly Label rateText;
    private readonly Label dateText;

    public TutorReviewItem(Node node)
        : base(node) =>
        node.Holds(
            Card(
                Row(
                    Space.M,
                    image = Portrait(Sizes.Target),
                    Column(nameText = Subheading().Plain().OneLine(), dateText = Caption()).Share(),
                    Chip(rateText = Subheading(), Tone.YellowSlight, Tone.YellowText, Icons.Star)
                ),
                bodyText = Note().Plain()
            )
        );

    protected Label bodyText { get; }

    public void Init(string? imageUrl, string name, string rate, DateTime date, string body)
    {
        image.Load(imageUrl);
        (nameText.Text, rateText.Text) = (name, rate);
        dateText.Text = date.WriteDate(
            Keys.date_review,
            DateTimeInfo.ShortMonthName,
            DateTimeInfo.OrdinalDay,
            DateTimeInfo.Year
        );
        // A review without a note hides the label, so no empty line is left.
        bodyText.Saying(body).Shown(body.Length > 0);
    }

    public TutorReviewItem Show(UserReviewViewModel review)
    {
        // SpecifyKind only labels the value as UTC, as ConvertTimeFromUtc rejects a local one. At
        // UTC+2, 23:30 on the 3rd becomes 01:30 on the 4th, so the card shows the 4th.
        var written = TimeZoneInfo.ConvertTimeFromUtc(
            DateTime.SpecifyKind(review.date, DateTimeKind.Utc),
            Host.Current.Clock.LocalTimeZone
        );
        Init(review.imageUrl, review.studentName, TutorFigures.Rounded(review.stars), written, review.notes);
        return this;
    }
}
