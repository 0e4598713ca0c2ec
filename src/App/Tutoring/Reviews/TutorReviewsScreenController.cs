/*
 * Lists one tutor's reviews in pages of 15. Open empties the list, stores the tutor and starts
 * Setup, which waits for the first page before it fades the content in. The paged list fetches its
 * pages through RequestPage, which reads tutorId at each call.
 */
namespace Core.Tutoring;

/// <summary>All the reviews of one tutor, page by page.</summary>
public sealed partial class TutorReviewsScreenController : ScreenController
{
    private const int pageSize = 15;
    private const float NearTheEnd = 0.1f;

    private string? tutorId;

    /// <summary>
    /// Opening without an argument shows the last tutor again.
    /// </summary>
    public override void Open() => Open(tutorId);

    public void Open(string? tutorId)
    {
        content.Alpha = 0;
        list.Restart();
        empty.Hidden();
        this.tutorId = tutorId;
        base.Open();
        StartRoutine(Setup());
    }

    public void Back() => Screens.TutorProfile.Open();

    private IEnumerable<Wait> Setup()
    {
        topBar.Show(i18n.Translate(Keys.tutor_reviews));
        // Without a tutor nothing is requested, so the list stays empty and the notice appears.
        if (!string.IsNullOrEmpty(tutorId))
            yield return list.GetNextPage();
        empty.Shown(list.Rows.Count == 0);
        content.FadeTo(1, Motion.Entrance);
    }

    private WaitRequest RequestPage(int page, Action<IReadOnlyList<UserReviewViewModel>?> show) =>
        Repository.GetTutorReviews(this, tutorId, page, pageSize, show, RequestSettings.Foreground);
}
