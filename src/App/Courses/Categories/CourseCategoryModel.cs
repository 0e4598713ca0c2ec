namespace Core.Courses;

/// <summary>A category of courses that the learner can choose.</summary>
public sealed class CourseCategoryModel
{
    public string Id { get; set; } = "";
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";

    /// <summary>A picture's address, or the picture itself in Base64.</summary>
    public string? IconUrl { get; set; }

    /// <summary>The learner has chosen this category.</summary>
    public bool Selected { get; set; }

    /// <summary>The course to open when this is the only category chosen.</summary>
    public string DefaultCourseId { get; set; } = "";

    /// <summary>Sample categories, for working on a layout without a server.</summary>
    public static CourseCategoryModel[] MockedCourseCategories(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => new CourseCategoryModel
                {
                    Id = $"{index}",
                    Name = $"Category {index}",
                    Description = $"Category Description {index}",
                    IconUrl = "/media/icons/library.png",
                }),
        ];
}
