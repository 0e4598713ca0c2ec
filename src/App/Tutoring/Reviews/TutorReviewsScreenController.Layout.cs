/*
 * Builds the reviews page, where the column of rows and the notice for an empty list share one
 * scrolling body that the paged list watches.
 */
namespace Core.Tutoring;

public sealed partial class TutorReviewsScreenController
{
    private readonly ITemplate<TutorReviewItem> reviewTemplate = Template(row => new TutorReviewItem(row));
    private readonly SimpleTopBar topBar;
    private readonly Node content;
    private readonly EmptyItem empty;
    private readonly PagedList<UserReviewViewModel> list;

    public TutorReviewsScreenController(Node node)
        : base(node)
    {
        node.Add(
            Page(
                topBar = FadingTitleBar(Back),
                PageBody(content = Column(Space.M), empty = EmptyState(Mascot.Writing, Keys.no_tutor_reviews))
                    .Into(out var scroll)
            )
        );
        // Created last, because it needs the scroll view from the tree. Each review gets a new row
        // in the column.
        list = new(this, scroll, RequestPage, (review, _) => reviewTemplate.Create(content).Show(review))
        {
            Threshold = NearTheEnd,
        };
    }
}
