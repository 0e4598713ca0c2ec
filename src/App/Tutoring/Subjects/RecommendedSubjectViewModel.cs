namespace Core.Tutoring;

/// <summary>The subject that the server recommends to the learner.</summary>
public sealed class RecommendedSubjectViewModel
{
    public string subjectId { get; set; } = "";
}
