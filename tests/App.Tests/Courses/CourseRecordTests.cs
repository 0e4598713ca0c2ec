/*
 * Checks how course records from the server are read and tolerated: JSON keys in any case, unknown
 * or missing fields, and colour text that may not parse. Results are observed on CourseModel,
 * CatalogueShelves and CoursePicture.
 */
namespace Core.Tests;

public sealed class CourseRecordTests : UiTest
{
    [Fact]
    public void A_course_is_read_whatever_the_case_of_its_keys_and_whatever_the_server_adds()
    {
        var courses = Json.Read<CourseModel[]>(
            """
            [
              {"id":"a","comingsoon":true,"CATEGORYNAME":"Art","AddedLater":{"x":1},"CourseType":16},
              {"Id":"b","CategoryName":null},
              {"Id":"c"}
            ]
            """
        )!;

        Assert.Equal(
            ("a", true, CourseType.Conversations, null as CourseBenefit[]),
            (courses[0].Id, courses[0].ComingSoon, courses[0].CourseType, courses[0].CourseBenefits)
        );
        // A null category and a missing one both end up on the shelf with the empty name, which
        // keeps the courses in order: b, then c.
        Assert.Equal(
            [("Art", "a"), ("", "b c")],
            new CatalogueShelves(courses).Categories.Select(shelf =>
                (shelf.Name, string.Join(' ', shelf.All.Select(course => course.Id)))
            )
        );
    }

    [Theory]
    [InlineData("FF0000", true)]
    [InlineData("#FF0000", false)]
    [InlineData("not a colour", false)]
    [InlineData("", false)]
    public void A_course_colour_that_cannot_be_read_is_the_accent(string colorTheme, bool isRed)
    {
        // Only bare hex digits are read as a colour; a leading # already makes the text fall back
        // to the accent.
        var color = CoursePicture.ColorOf(new CourseModel { ColorTheme = colorTheme });

        Assert.Equal(isRed ? new Color(1, 0, 0) : Tone.Accent.Now(), color);
    }
}
