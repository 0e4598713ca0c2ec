/*
 * Fetches the course's resources and only then shows itself, so the previous screen stays up
 * during the request. Open starts the Setup routine, which clears the list, waits for the reply,
 * adds a row for each resource with content, and finally calls the base Open and reveals the list.
 */
namespace Core.Courses;

/// <summary>The web pages that go with the current course. The screen opens once they have been fetched.</summary>
public sealed class CourseResourcesScreen : ScreenController
{
    private readonly ITemplate<ResourceItem> resourceItem = Template(row => new ResourceItem(row));
    private readonly SimpleTopBar topBar;
    private readonly FadingList items;

    public CourseResourcesScreen(Node node)
        : base(node)
    {
        var head = PetSaying(Axo(Mascot.Reading, 260), Body(Keys.resources_lead));
        node.Add(
            Page(
                topBar = FadingTitleBar(GoBack),
                items = new FadingList(Mascot.Reading, Keys.empty_resources, head)
            )
        );
    }

    public override void Open()
    {
        // Ends a fetch still under way, so that two quick openings don't both fill the list.
        StopAllRoutines();
        StartRoutine(Setup());
    }

    /// <summary>
    /// One filled field is enough to keep a resource: a name alone passes, and a missing picture
    /// counts as blank.
    /// </summary>
    private static bool HasContent(CourseResource resource) =>
        resource is not { Name: "", Description: "", Url: "", ImageUrl: null or "" };

    private IEnumerable<Wait> Setup()
    {
        items.Clear();
        topBar.SetTitle(i18n.Translate(Keys.resources));
        // Stays an empty array if the reply is null, so the loop and the length below need no null
        // check.
        CourseResource[] resources = [];
        yield return Repository.GetCourseResources(
            this,
            DataManager.courseId,
            DataManager.userId,
            reply => resources = reply ?? [],
            // Giving up must not send the screen that is still shown back as well.
            RequestSettings.Foreground.SetOnGoBack(Close)
        );
        foreach (var resource in resources.Where(HasContent))
            resourceItem.Create(items.Rows).Init(resource);
        Chrome.HideBars(this);
        base.Open();
        items.Reveal(isEmpty: resources.Length == 0);
    }
}
