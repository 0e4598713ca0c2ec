/*
 * Tests the utility sheet, whose entries depend on the current course and screen, and the
 * resources list. The tests prepare DataManager and the server's reply, open the sheet or screen,
 * wait for it to settle, and look for drawn rows.
 */
namespace Core.Tests;

public sealed class UtilitySheetTests : CourseScreenTest
{
    /// <summary>
    /// A creator identifier brings the quorveler entry and a tutor identifier brings tutor_profile;
    /// the other four appear in all three cases.
    /// </summary>
    [Theory]
    [InlineData("emma", "", "quorveler course_details resources rate share")]
    [InlineData("emma", "t-emma", "quorveler tutor_profile course_details resources rate share")]
    [InlineData("", "", "course_details resources rate share")]
    public void The_sheet_offers_what_the_current_course_has(string creatorId, string tutorId, string entries)
    {
        DataManager.Courses =
        [
            new()
            {
                Id = "art",
                CreatorId = creatorId,
                Creator = new() { id = creatorId, tutorId = tutorId },
            },
        ];
        DataManager.courseId = "art";

        Assert.Equal(entries, string.Join(' ', ShownEntries(OpenSheet())));
    }

    [Fact]
    public void On_the_catalogue_the_sheet_only_shares()
    {
        server.Respond = _ => Answer.Ok("[]");
        Screens.Courses.Open();
        StepSeconds(2);
        // Set after the catalogue has loaded, so that its empty reply cannot replace the list.
        // This course has a creator and a tutor, so only the open catalogue can explain the
        // missing entries.
        DataManager.Courses =
        [
            new()
            {
                Id = "art",
                CreatorId = "emma",
                Creator = new() { tutorId = "t" },
            },
        ];
        DataManager.courseId = "art";

        Assert.Equal("share", string.Join(' ', ShownEntries(OpenSheet())));
    }

    [Theory]
    [InlineData("[]", 0, true)]
    [InlineData("""[{},{"Name":""}]""", 0, false)]
    [InlineData("""[{},{"Url":"https://a.example"},{"Name":"Verbs","ImageUrl":"/v.png"}]""", 2, false)]
    public void Resources_without_anything_to_show_get_no_row(string reply, int rows, bool empty)
    {
        server.Respond = _ => Answer.Ok(reply);
        DataManager.courseId = "art";
        // Opening twice shows that rows are replaced and do not pile up.
        for (var opening = 0; opening < 2; opening++)
        {
            Screens.CourseResources.Open();
            StepSeconds(2);
        }

        var screen = Screens.CourseResources.Node;
        Assert.Equal(rows, screen.FindAllBelow<ResourceItem>().Count);
        Assert.Equal(empty, screen.FindAllBelow<EmptyItem>().Any(item => item.Node.IsDrawn));
    }

    /// <summary>
    /// Results follow this order and not the position on screen, so the tests say nothing about how
    /// the rows are arranged.
    /// </summary>
    private static string[] Entries =>
        [Keys.quorveler, Keys.tutor_profile, Keys.course_details, Keys.resources, Keys.rate, Keys.share];

    private UtilityScreenController OpenSheet()
    {
        var sheet = Screens[Layer.Sheets].Add(new UtilityScreenController(new Node("Sheet")));
        sheet.Open();
        StepSeconds(1);
        return sheet;
    }

    private static IEnumerable<string> ShownEntries(UtilityScreenController sheet) =>
        Entries.Where(key =>
            sheet.Node.FindAllBelow<Clickable>().Any(row => row.Node.Name == key && row.Node.IsDrawn)
        );
}
