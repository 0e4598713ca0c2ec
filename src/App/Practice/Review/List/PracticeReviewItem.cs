/*
 * Lays out one row of the practice list: a mark for the outcome, the name, and the time. The
 * constructor builds both marks and both forms of the name, and Init shows those that fit the
 * practice, so a row is of no use until Init has run.
 */
namespace Core.Practice;

/// <summary>A finished practice in the list, which opens its review.</summary>
public sealed class PracticeReviewItem : Component
{
    private const float MarkSize = 96;

    private readonly NiceButton button;
    private readonly Node passedMark;
    private readonly Node notPassedMark;
    private readonly Label title;
    private readonly Label body;
    private readonly Label singleName;
    private readonly Label time;

    /// <summary>
    /// The button is built without an action, because the practice it opens is known only in Init.
    /// </summary>
    public PracticeReviewItem(Node node)
        : base(node) =>
        node.Holds(
            button = Raised(
                Row(
                        Space.L,
                        passedMark = IconTile(Icons.Checkmark, Tone.GreenSlight, MarkSize, Tone.GreenText),
                        notPassedMark = IconTile(Icons.Dismiss, Tone.RedSlight, MarkSize, Tone.RedText),
                        Column(
                                title = Caption().Plain().OneLine(),
                                body = Strong().Plain().Lines(2),
                                singleName = Strong().Plain().Lines(2)
                            )
                            .Share(),
                        time = Caption().OneLine()
                    )
                    .Padded(Space.L),
                null
            )
        );

    public void Init(string practiceName, string time, bool passed, string practiceId)
    {
        (passedMark.Active, notPassedMark.Active) = (passed, !passed);
        // "Algebra: Lines" gives the title "Algebra:" over the body "Lines". A name without a
        // colon gives null, and then singleName carries it whole.
        var lines = PracticeHistory.Split(practiceName);
        title.Saying(lines?.Title).Shown(lines is not null);
        body.Saying(lines?.Body).Shown(lines is not null);
        singleName.Saying(practiceName).Shown(lines is null);
        this.time.Text = time;
        // Passing false for fromLesson makes the summary's close button lead back to this list.
        button.onClick.SetListener(() =>
            ScreenManager.Screens.ReviewPresentation.Open(practiceId, passed, fromLesson: false)
        );
    }
}
