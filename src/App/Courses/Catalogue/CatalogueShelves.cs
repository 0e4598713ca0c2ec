namespace Core.Courses;

/// <summary>How the learner's course list is spread over the catalogue.</summary>
public sealed class CatalogueShelves
{
    /// <summary>The most courses on each of the two shelves at the top.</summary>
    public const int TopShelfLength = 10;

    private const string BootcampCategory = "Bootcamps";

    private readonly IReadOnlyList<CourseModel> courses;

    public CatalogueShelves(IReadOnlyList<CourseModel> courses)
    {
        this.courses = courses;
        var groups = courses.ToLookup(course => course.CategoryName);
        var categories = groups.Where(group => group.Key != BootcampCategory).ToArray();
        var listed = categories.SelectMany(group => group).ToArray();

        Bootcamps = [.. groups[BootcampCategory]];
        Mine = [.. listed.Where(course => course.Mine).Take(TopShelfLength)];
        Popular =
        [
            .. listed.Where(course => course is { MostPopular: true, Mine: false }).Take(TopShelfLength),
        ];

        var onTop = Mine.Concat(Popular).Select(course => course.Id).ToHashSet();
        Categories =
        [
            .. categories.Select(group => new CourseShelf(
                group.Key,
                [.. group],
                [.. group.Where(course => !onTop.Contains(course.Id))]
            )),
        ];
        HasOneGroup = groups.Count == 1;
    }

    public CourseModel[] Bootcamps { get; }

    public CourseModel[] Mine { get; }

    public CourseModel[] Popular { get; }

    /// <summary>Every category but the bootcamps, in the order in which the list first names them.</summary>
    public CourseShelf[] Categories { get; }

    /// <summary>All courses share a category, which then needs no strip of its own.</summary>
    public bool HasOneGroup { get; }

    /// <summary>What the chips offer: every popular course first, then each category. One category needs none.</summary>
    public IEnumerable<(string Name, CourseModel[] Courses)> Filters(string popularTitle)
    {
        if (Categories.Length < 2)
            yield break;
        if (courses.Where(course => course.MostPopular).ToArray() is { Length: > 0 } popular)
            yield return (popularTitle, popular);
        foreach (var category in Categories)
            yield return (category.Name, category.All);
    }
}

/// <summary>A category's courses, and those of them that the top shelves do not show already.</summary>
public sealed record CourseShelf(string Name, CourseModel[] All, CourseModel[] Remaining);
