/*
 * Checks how a course list is split into shelves and filters. A course is placed on one shelf,
 * with bootcamps taken first, then the learner's own, then popular ones, and the rest left to
 * their category. Filters ignore that placement and list each course wherever it fits.
 */
namespace Core.Tests;

public sealed class CatalogueShelvesTests
{
    [Fact]
    public void A_course_stands_on_one_shelf_but_in_every_filter_that_fits_it()
    {
        var shelves = new CatalogueShelves([
            Course("camp", "Bootcamps", mine: true, popular: true),
            Course("a", "Maths", popular: true),
            Course("b", "Art", mine: true, popular: true),
            Course("c", "Maths", mine: true),
            Course("d", "Maths"),
        ]);

        // Course b is both own and popular and stands with the own ones. That shelf reads "c b"
        // although b came first in the input, matching the category order of Maths before Art.
        Assert.Equal(("camp", "c b", "a"), (Ids(shelves.Bootcamps), Ids(shelves.Mine), Ids(shelves.Popular)));
        Assert.Equal(
            [("Maths", "a c d", "d"), ("Art", "b", "")],
            shelves.Categories.Select(shelf => (shelf.Name, Ids(shelf.All), Ids(shelf.Remaining)))
        );
        // Filters keep the input order, and camp appears under Top although Bootcamps gets no
        // filter of its own.
        Assert.Equal(
            [("Top", "camp a b"), ("Maths", "a c d"), ("Art", "b")],
            shelves.Filters("Top").Select(filter => (filter.Name, Ids(filter.Courses)))
        );
    }

    /// <summary>
    /// The own shelf holds ten, so courses 11 and 12 must fall back to Art or they would vanish
    /// from the shelves.
    /// </summary>
    [Fact]
    public void Own_courses_beyond_the_first_ten_stay_with_their_category()
    {
        var shelves = new CatalogueShelves([
            .. Enumerable.Range(1, 12).Select(n => Course($"{n}", "Art", mine: true)),
        ]);

        Assert.Equal((10, "11 12"), (shelves.Mine.Length, Ids(shelves.Categories[0].Remaining)));
    }

    /// <summary>
    /// A single category offers nothing to choose between and gives no filters, even beside
    /// bootcamps. Art and Maths give two, with no Top filter because no course here is popular.
    /// </summary>
    [Theory]
    [InlineData("", false, 0)]
    [InlineData("Art Art", true, 0)]
    [InlineData("Art Bootcamps", false, 0)]
    [InlineData("Art Maths Bootcamps", false, 2)]
    public void Bootcamps_count_as_a_group_but_never_as_a_filter(
        string categories,
        bool oneGroup,
        int filters
    )
    {
        var names = categories.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var shelves = new CatalogueShelves([.. names.Select((name, index) => Course($"{index}", name))]);

        Assert.Equal((oneGroup, filters), (shelves.HasOneGroup, shelves.Filters("Top").Count()));
    }

    private static string Ids(CourseModel[] courses) => string.Join(' ', courses.Select(course => course.Id));

    private static CourseModel Course(string id, string category, bool mine = false, bool popular = false) =>
        new()
        {
            Id = id,
            CategoryName = category,
            Mine = mine,
            MostPopular = popular,
        };
}
