namespace Core.Courses;

/// <summary>The reply to a request for the learner's last diagnostic in a course.</summary>
public sealed class DiagnosticResultModel
{
    /// <summary>Absent when the learner has taken none.</summary>
    public UserDiagnosticResultModel? UserDiagnosticResult { get; set; }

    /// <summary>A sample result, for working on a screen without a server.</summary>
    public static DiagnosticResultModel MockedData() =>
        new()
        {
            UserDiagnosticResult = new()
            {
                Correct = 27,
                Total = 30,
                Score = 100000,
                PlacementContentName = "Fake Placement",
            },
        };
}
