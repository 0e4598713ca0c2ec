/*
 * Loads the learner's finished practices and lists them under day headings. Open clears what the
 * last visit left and starts Load, which waits for the server and passes the reply to Setup. Rows,
 * headings and the empty message are all created inside content, so Clear can remove them
 * together, on opening and on closing alike.
 */
namespace Core.Practice;

/// <summary>The learner's finished practices, the newest first, under the headings of their days.</summary>
public sealed class PracticeReviewScreenController : ScreenController
{
    private readonly ITemplate<PracticeReviewItem> practiceItem = Template(row => new PracticeReviewItem(
        row
    ));
    private readonly ITemplate<Label> timeSeparator = Template(_ =>
        Overline().Plain().Margin(new Insets(Left: Space.XS, Top: Space.M))
    );
    private readonly ITemplate<EmptyItem> emptyItem = Template(_ =>
        EmptyState(Mascot.Searching, title: Keys.empty_practice_review_title)
    );

    private readonly SimpleTopBar topBar;
    private readonly ScrollView scroll;
    private readonly Node content;

    public PracticeReviewScreenController(Node node)
        : base(node) =>
        node.Add(Page(topBar = FadingTitleBar(Back), scroll = PageBody(content = Column(Space.M).Grow())));

    public override void Open()
    {
        Clear();
        Chrome.HideBars(this);
        base.Open();
        StartRoutine(Load());
    }

    public override void Close()
    {
        Clear();
        base.Close();
    }

    public void Back() => GoBack();

    public void ShowTop() => topBar.Show(i18n.Translate(Keys.practice_review));

    public void Setup(PracticeReviewModel[] reviews)
    {
        ShowTop();
        // No return is needed after this, as the loop below has nothing to go through.
        if (reviews.Length == 0)
            emptyItem.Create(content).Init(i18n.Translate(Keys.empty_practice_review));

        var previousDay = "";
        foreach (var review in PracticeHistory.NewestFirst(reviews))
        {
            // A heading is added where the date differs from the row before: "Monday", "Monday",
            // "Sunday" gives two headings. This relies on the sorted order keeping the rows of a
            // day together.
            if (review.date != previousDay)
                timeSeparator.Create(content).Text = previousDay = review.date;
            practiceItem
                .Create(content)
                .Init(review.name, PracticeHistory.TimeOf(review), review.passed, review.id);
        }
    }

    private IEnumerable<Wait> Load()
    {
        // Stays null only when no reply arrives; a null reply becomes an empty list and so shows
        // the empty message.
        PracticeReviewModel[]? reviews = null;
        yield return Repository.GetPracticesReview(
            this,
            reply => reviews = reply ?? [],
            RequestSettings.Foreground
        );
        // Without an answer there is no list, but the way back must still show.
        if (reviews is null)
            ShowTop();
        else
            Setup(reviews);
    }

    private void Clear()
    {
        // Comes first, so that a load still waiting cannot add rows after the list was emptied.
        StopAllRoutines();
        content.DestroyChildren();
        scroll.ScrollToStart();
        // A fade still running would raise the alpha again after it is set to zero.
        Tween.KillAll(topBar);
        topBar.topCanvas.Alpha = 0;
    }
}
