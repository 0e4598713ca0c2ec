namespace Core.Profile;

/// <summary>The learner's last placement in a course.</summary>
public sealed class UserDiagnosticResultModel
{
    public int Correct { get; set; }
    public int Total { get; set; }
    public int Score { get; set; }
    public string PlacementContentName { get; set; } = "";
    public DateTime CreatedDate { get; set; }
}
