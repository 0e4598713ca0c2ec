/*
 * Shows courses in two modes on one screen: an overview fetched from the server, and the list of a
 * single category taken from it. Every way in goes through Setup, which clears the content, swaps
 * the headers and then either starts LoadCourses or places the given cards. Each card comes from
 * InstantiateCourseItem, whose tap handler stores the course and ends the step.
 */
namespace Core.Startup;

/// <summary>The step at which one tap on a card picks the course to start with.</summary>
public sealed partial class CourseWelcomingScreen : WelcomingStepScreen
{
    private const float TopCardHeight = 650;
    private const int TopCards = 4;

    private Routine? loading;

    public override void Open() => Open(null);

    /// <summary>Shows the courses of one category; without any, opens on the overview.</summary>
    public void Open(CourseModel[]? courses) => Setup(courses, reopen: courses is null);

    /// <summary>
    /// Returns to the overview and fetches it again, but skips the base class's opening because the
    /// screen is already open.
    /// </summary>
    public void ShowAllCategories() => Setup(null, reopen: false);

    private void Setup(CourseModel[]? courses, bool reopen)
    {
        // Must come first: it stops a running load and empties the content before either mode
        // fills it.
        Restart();
        primaryHeader.Shown(courses is null);
        secondaryHeader.Shown(courses is not null);
        if (reopen)
        {
            Log.Info("Opening welcom course screen");
            base.Open();
        }
        SetTopBorderColor(Tone.Ground.Now());
        SetBottomBorderColor(Tone.Ground.Now());

        if (courses is null)
        {
            loading = StartRoutine(LoadCourses());
            return;
        }
        // An empty array is allowed, and then gives no category name.
        secondaryHeader.Title.Plain().Saying(courses.FirstOrDefault()?.CategoryName);
        PlaceCards(courses);
        scrollRect.ScrollToStart();
    }

    /// <summary>An overview that is still on its way must not be added to what is shown next.</summary>
    private void Restart()
    {
        loading?.Stop();
        content.DestroyChildren();
        empty.Hidden();
    }

    private IEnumerable<Wait> LoadCourses()
    {
        CourseModel[] courses = [];
        // A missing reply counts as no courses, so the empty state appears instead of a failure.
        yield return Repository.GetCourses(this, reply => courses = reply ?? [], RequestSettings.Foreground);

        CourseModel[][] groups =
        [
            .. courses.GroupBy(course => course.CategoryName).Select(group => group.ToArray()),
        ];
        var listed = groups.SelectMany(group => group).ToArray();
        // The two top strips only pick from the list, so a course that is both popular and the
        // learner's own appears in each, and again below.
        PlaceTopSlider(Keys.most_popular, [.. listed.Where(course => course.MostPopular)]);
        PlaceTopSlider(Keys.my_courses, [.. listed.Where(course => course.Mine)]);
        // Strips are used only for two or more categories. Three courses in one category become
        // three plain cards; with no courses nothing is placed and the empty state shows.
        if (groups.Length > 1)
            Array.ForEach(groups, PlaceCategorySlider);
        else
            PlaceCards(listed);
        empty.Shown(listed.Length == 0);
        // The argument has to be in place before the clip starts on the next line.
        tutorialClips.clips[0][0].args = [DataManager.appConfigurations?.name];
        tutorialClips.StartTutorialClip(0);
    }

    private void PlaceTopSlider(string titleKey, CourseModel[] courses)
    {
        if (courses.Length == 0)
            return;
        var title = i18n.Translate(titleKey);
        categorySlider
            .Create(content)
            .Init(courses, InstantiateCourseItem, null, scrollRect, title, TopCardHeight, take: TopCards);
    }

    /// <summary>
    /// The strip's action hands over the courses already loaded, so opening a category makes no new
    /// request.
    /// </summary>
    private void PlaceCategorySlider(CourseModel[] courses) =>
        categorySlider.Create(content).Init(courses, InstantiateCourseItem, () => Open(courses), scrollRect);

    private void PlaceCards(CourseModel[] courses) =>
        Array.ForEach(courses, course => InstantiateCourseItem(course, content, AppLayout.Default));

    private CourseItem InstantiateCourseItem(CourseModel course, Node parent, AppLayout layout)
    {
        var card = cardTemplate.Create(parent);
        Log.Info("Course loaded");
        card.Init(course, null, showInfoButton: false);
        card.Dress(course);
        // The handler is added to the card's own button and captures this course, so each card
        // chooses its own.
        card.button.onClick.Add(() => Choose(course));
        if (course.IsFeatured)
            card.SetFeatured();
        card.SetProgress(course.Progress, PercentController.Full);
        card.StartAnimation();
        return card;
    }

    private void Choose(CourseModel course)
    {
        // Held modules are dropped before the new course is stored, so that they do not outlast
        // the change of course. Continue comes last, when the choice is in place for the next
        // step.
        DataManager.Modules = null;
        CurrentCourse.Report(course);
        CurrentCourse.Store(course.Id);
        Continue();
    }
}
