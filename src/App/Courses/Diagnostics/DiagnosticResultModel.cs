namespace Core.Courses;

/// <summary>The reply to a request for the learner's last diagnostic in a course.</summary>
public sealed class DiagnosticResultModel
{
    /// <summary>Absent when the learner has taken none.</summary>
    public UserDiagnosticResultModel? UserDiagnosticResult { get; set; }
}
