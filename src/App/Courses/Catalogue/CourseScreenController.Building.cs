/*
 * Fills the screen's content column, with the whole catalogue through LoadCatalogue or with a
 * given list through ShowList. Both run after Reset, so they start from an empty column and an
 * empty itemList. Each slider, tile or loose card placed straight into the column must go into
 * itemList, because the filters hide what it holds and ShowContent counts it to decide on the
 * empty notice. Cards come from InstantiateCard, which picks the kind by layout and wires the
 * press that enters the course.
 */
namespace Core.Courses;

public sealed partial class CourseScreenController
{
    private const int CardsPerCategory = 4;
    private const float MyCourseHeight = 700;
    private const float MyCourseWidth = 800;

    private static AppLayout ConfiguredLayout =>
        DataManager.appConfigurations?.AppLayout ?? AppLayout.Default;

    /// <summary>Makes a card that enters its course, or none for an unknown layout.</summary>
    public CourseCard? InstantiateCourseItem(CourseModel course, Node parent, AppLayout layout) =>
        InstantiateCard(course, parent, layout, isMine: false);

    private static void OpenDetails(CourseModel course) =>
        Screens.CourseDetails.Open(course, withOpenDiagnostic: false, fromCourses: true);

    private static CourseItem DefaultCard(CourseModel course, Node parent, bool isMine)
    {
        var card = Template(node => new CourseItem(node, isMine)).Create(parent);
        card.Init(course, OpenDetails, showInfoButton: true, showQuickStartButton: isMine);
        if (course.ReviewsCount > 0)
            card.SetReviews(course.ReviewsAverage, course.ReviewsCount);
        return card;
    }

    private static CourseItemFitnessLayout FitnessCard(CourseModel course, Node parent)
    {
        var card = Template(node => new CourseItemFitnessLayout(node)).Create(parent);
        card.Init(course, OpenDetails, showInfoButton: true);
        return card;
    }

    /// <summary>
    /// Only the default card takes isMine, which gives it the quick start button; the fitness card
    /// is the same either way.
    /// </summary>
    private CourseCard? InstantiateCard(CourseModel course, Node parent, AppLayout layout, bool isMine)
    {
        CourseCard? card = layout switch
        {
            AppLayout.Default => DefaultCard(course, parent, isMine),
            AppLayout.Fitness => FitnessCard(course, parent),
            _ => null,
        };
        if (card is null)
            return null;
        Log.Info("Course loaded");
        card.Dress(course);
        // GoToCourse returns at once for a course that is coming soon, so pressing such a card
        // does nothing.
        card.button.onClick.Add(() => GoToCourse(course, checkUnseen: true));
        if (course.IsFeatured)
            card.SetFeatured();
        card.SetProgress(course.Progress, PercentController.Full);
        card.StartAnimation();
        return card;
    }

    private IEnumerable<Wait> LoadCatalogue()
    {
        var isBackFromACourse =
            ScreenManager.screenManager.previousScreen
            is TopicsScreenController
                or CourseDetailsScreenController;
        // A held list is reused only on the way back from the topics or details screen. From any
        // other screen the list is fetched again, even when one is held.
        if (DataManager.Courses is null || !isBackFromACourse)
            yield return Repository.GetCourses(
                this,
                courses => DataManager.Courses = courses,
                RequestSettings.Foreground.SetOnGoBack(ShowUnavailable)
            );

        // A null list counts as empty: no shelf is placed, itemList stays empty and ShowContent
        // brings up the notice.
        var shelves = new CatalogueShelves(DataManager.Courses ?? []);
        PlaceBootcamps(shelves);
        PlaceTopShelves(shelves);
        PlaceCategories(shelves);
        SetupFilters(shelves);
        // Must follow the placing calls, since it judges by itemList whether there is anything to
        // show.
        ShowContent();
        tutorialClips.clips[0][0].args = [DataManager.appConfigurations?.name];
        tutorialClips.StartTutorialClip(0);
    }

    private void ShowList(CourseModel[] courses, string? title)
    {
        // An empty title counts as none, and without courses there is no category to fall back on
        // either.
        secondaryHeader.Title.Saying(
            string.IsNullOrEmpty(title) ? courses.FirstOrDefault()?.CategoryName : title
        );
        itemList.AddRange(PlaceCards(courses, ConfiguredLayout));
        ShowContent();
    }

    private void PlaceBootcamps(CatalogueShelves shelves)
    {
        foreach (var course in shelves.Bootcamps)
        {
            var tile = bootcampTemplate.Create(content);
            tile.Init(course.ImageUrl, () => EnterBootcamp(course), course.Name);
            itemList.Add(tile);
        }
    }

    private void EnterBootcamp(CourseModel course)
    {
        // An enrolled learner goes straight in, without the presentation of unseen courses; others
        // choose a level first. While the course is coming soon neither way opens: GoToCourse
        // refuses it, and the second branch is skipped.
        if (course.IsEnrolled)
            GoToCourse(course, checkUnseen: false);
        else if (!course.ComingSoon)
            Screens.BootcampLevelSelector.Open(course.BootcampId, levelName: null);
    }

    private void PlaceTopShelves(CatalogueShelves shelves)
    {
        // The two shelves share no course, since Popular leaves out the learner's own. An empty
        // shelf gets no slider, so it does not count as content in itemList.
        if (shelves.Popular.Length > 0)
            NewSlider()
                .Init(
                    shelves.Popular,
                    InstantiateCourseItem,
                    null,
                    scroll,
                    i18n.Translate(Keys.most_popular)
                );
        if (shelves.Mine.Length > 0)
            NewSlider()
                .Init(
                    shelves.Mine,
                    (course, parent, layout) => InstantiateCard(course, parent, layout, isMine: true),
                    null,
                    scroll,
                    i18n.Translate(Keys.my_courses),
                    MyCourseHeight,
                    MyCourseWidth
                );
    }

    private void PlaceCategories(CatalogueShelves shelves)
    {
        // Courses on the top shelves are not repeated here. Of a category of 6 with 2 on top, the
        // slider gets the other 4, while its action opens all 6. A category wholly on top gets no
        // slider.
        foreach (var shelf in shelves.Categories.Where(shelf => shelf.Remaining.Length > 0))
        {
            // Bootcamps count as a group: a single category beside them makes two groups and still
            // gets a slider. Only a category that is alone in the list has its cards placed
            // straight into the column.
            if (shelves.HasOneGroup)
                itemList.AddRange(PlaceCards(shelf.Remaining, ConfiguredLayout));
            else
                NewSlider()
                    .Init(
                        shelf.Remaining,
                        InstantiateCourseItem,
                        () => Open(shelf.All),
                        scroll,
                        take: CardsPerCategory
                    );
        }
    }

    private CategorySlider NewSlider()
    {
        var slider = sliderTemplate.Create(content);
        itemList.Add(slider);
        return slider;
    }

    /// <summary>
    /// OfType drops the nulls that an unknown layout yields. The array is filled at once, so the
    /// cards exist when this returns; the caller must keep them, in itemList or in a filter's
    /// section.
    /// </summary>
    private IElement[] PlaceCards(IEnumerable<CourseModel> courses, AppLayout layout) =>
        [.. courses.Select(course => InstantiateCourseItem(course, content, layout)).OfType<IElement>()];

    private void ShowContent()
    {
        if (itemList.Count == 0)
            empty.Shown(true).Init(i18n.Translate(Keys.courses_empty));
        // Reset left the content at alpha 0. The fade is owned by content, whose tweens Reset
        // kills, so it cannot run on into the next build.
        content.FadeTo(1, Motion.Entrance).OwnedBy(content);
        scroll.ScrollToStart();
    }

    /// <summary>The catalogue has no screen to go back to, so leaving the error dialog offers another try.</summary>
    private void ShowUnavailable() =>
        empty.Shown(true).Init(i18n.Translate(Keys.courses_unavailable), i18n.Translate(Keys.retry), Open);
}
