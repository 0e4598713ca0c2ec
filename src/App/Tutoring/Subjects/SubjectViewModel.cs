namespace Core.Tutoring;

/// <summary>A subject that tutors teach.</summary>
public sealed class SubjectViewModel
{
    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string? imageUrl { get; set; }
}
