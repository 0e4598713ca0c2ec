namespace Core.Courses;

/// <summary>A taught programme that runs on a course.</summary>
public sealed class BootcampModel
{
    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string nameSpanish { get; set; } = "";
    public string description { get; set; } = "";
    public string descriptionSpanish { get; set; } = "";
    public string courseId { get; set; } = "";
    public DateTime startDate { get; set; }
    public DateTime endDate { get; set; }
    public CourseModel? course { get; set; }

    /// <summary>The product whose benefits the bootcamp gives.</summary>
    public string productId { get; set; } = "";
}
