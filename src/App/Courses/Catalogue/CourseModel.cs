namespace Core.Courses;

/// <summary>A course, as the catalogue, its details page and a bootcamp carry it.</summary>
public sealed class CourseModel
{
    public bool Active { get; set; }

    /// <summary>Announced, but not open yet.</summary>
    public bool ComingSoon { get; set; }

    public bool HasMovies { get; set; }

    /// <summary>The learner is enrolled in this bootcamp course.</summary>
    public bool IsEnrolled { get; set; }

    public bool IsFeatured { get; set; }
    public bool IsFeaturedHasFullTestsHasPractices { get; set; }

    /// <summary>The offered diagnostic cannot be skipped.</summary>
    public bool MandatoryDiagnostic { get; set; }

    /// <summary>One of the learner's own courses.</summary>
    public bool Mine { get; set; }

    public bool MostPopular { get; set; }

    /// <summary>Starting the course first offers a diagnostic.</summary>
    public bool OfferDiagnostic { get; set; }

    public ContentRate[] ContentRates { get; set; } = [];

    /// <summary>Only a details reply carries them.</summary>
    public CourseBenefit[]? CourseBenefits { get; set; }

    public CourseCreator? Creator { get; set; }
    public CourseType CourseType { get; set; }

    /// <summary>In percent; 0 means not started.</summary>
    public float Progress { get; set; }

    public float ReviewsAverage { get; set; }
    public int level { get; set; }
    public int questionsPerFullTest { get; set; }
    public int ReviewsCount { get; set; }
    public int StudentsCount { get; set; }

    /// <summary>The <see cref="TrainingType"/> numbers that the trainer menu offers.</summary>
    public int[] QuickTraining { get; set; } = [];

    public string? BackgroundImageUrl { get; set; }
    public string BootcampId { get; set; } = "";

    /// <summary>Groups the catalogue. "Bootcamps" marks a bootcamp course.</summary>
    public string CategoryName { get; set; } = "";

    /// <summary>Hexadecimal digits without "#".</summary>
    public string ColorTheme { get; set; } = "";

    public string CreatorId { get; set; } = "";
    public string Description { get; set; } = "";
    public string Id { get; set; } = "";
    public string? ImageUrl { get; set; }

    /// <summary>The name of the language in which answers are spoken.</summary>
    public string Language { get; set; } = "";

    public string Name { get; set; } = "";
    public string SelectedLevels { get; set; } = "";
    public string? WelcomingVideoUrl { get; set; }
    public string[] Colors { get; set; } = [];
    public VideoProvider WelcomingVideoProvider { get; set; }
}
