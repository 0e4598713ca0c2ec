/*
 * Shows a course's author from what the caller already has and fetches the rest. Open ends any
 * work still under way and starts SetupScreen, which empties the list, opens the page, and gets
 * first the author and then the courses where they are missing. Show fills in the author and adds
 * the course cards, and Reveal finishes the loading. The stored quorvelerId serves sharing and the
 * Open without arguments.
 */
namespace Core.Courses;

/// <summary>The page of a course's author, with the courses that they offer.</summary>
public sealed class QuorvelerInfoScreenController : ScreenController
{
    private const string PageTitle = "Quorveler";

    private readonly FadingList content;
    private readonly ImagePlayer creatorImage;
    private readonly Label creatorName;
    private readonly Label creatorBio;
    private readonly Label coursesTitle;
    private string? quorvelerId;

    public QuorvelerInfoScreenController(Node node)
        : base(node)
    {
        var header = TitleBar(null, GoBack, IconButton(Icons.Share, ShareQuorvelerInfo).Named("Share"));
        header.Title.Saying(PageTitle);
        content = new FadingList(
            Mascot.Searching,
            Keys.empty_case,
            Halo(creatorImage = Portrait(300)).Padded(Space.S),
            Column(Space.S, creatorName = Title().Plain().Centered(), creatorBio = Note().Plain().Centered()),
            coursesTitle = Overline(Keys.courses).Margin(new Insets(Top: Space.M))
        );
        node.Add(Page(header, content));
    }

    /// <summary>
    /// Opens the last author again by id alone, so both the author and the courses are fetched
    /// anew.
    /// </summary>
    public override void Open() => Open(quorvelerId);

    /// <summary>Shows a creator, and fetches whatever is not given.</summary>
    public void Open(string? quorvelerId, CourseCreator? info = null, CourseModel[]? courses = null)
    {
        this.quorvelerId = quorvelerId;
        // A SetupScreen from an earlier call may still be waiting for its reply. Left alone, it
        // would add another author's courses to this page, so both the routine and its requests
        // are ended first.
        StopAllRoutines();
        Repository.Cancel(this);
        StartRoutine(SetupScreen(quorvelerId, info, courses));
    }

    /// <summary>
    /// Leads to a fixed place instead of calling the inherited GoBack.
    /// </summary>
    public override void GoBack() => Screens.VerificationCode.GoToCoursesWithoutOnboarding();

    public void Restart() => content.Clear();

    public void ShareQuorvelerInfo() => StartRoutine(Sharer.Sharer.ShareQuorvelerInfo(this, quorvelerId));

    private IEnumerable<Wait> SetupScreen(string? creatorId, CourseCreator? info, CourseModel[]? courses)
    {
        Restart();
        Chrome.HideBars(this);
        // Has to be the base method, since this class's own Open would start SetupScreen over
        // again.
        base.Open();
        if (info is null)
            yield return Repository.GetCouresCreator(
                this,
                creatorId,
                reply => info = reply,
                RequestSettings.Foreground
            );
        // Without an author there is nothing to list courses under, so the second request is
        // skipped.
        if (info is not null && courses is null)
            yield return Repository.GetCourses(
                this,
                creatorId,
                reply => courses = reply,
                RequestSettings.Foreground
            );
        // Courses that could not be fetched count as an empty list: the author still shows, and
        // Show hides the heading above the courses.
        if (info is not null)
            Show(info, courses ?? []);
        content.Reveal(isEmpty: info is null);
    }

    private void Show(CourseCreator creator, CourseModel[] courses)
    {
        creatorImage.Load(creator.imageUrl);
        (creatorName.Text, creatorBio.Text) = (creator.name, creator.bio);
        coursesTitle.Shown(courses.Length > 0);
        foreach (var course in courses)
            Screens.Courses.InstantiateCourseItem(course, content.Rows, AppLayout.Default);
    }
}
