namespace Core.Profile;

/// <summary>An achievement, earned or not.</summary>
public sealed class AchievementModel
{
    /// <summary>The learner has earned it.</summary>
    public bool active { get; set; }

    public int order { get; set; }
    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string? imageUrl { get; set; }
    public string description { get; set; } = "";
    public string staticFileId { get; set; } = "";
    public string category { get; set; } = "";
    public string achievedDate { get; set; } = "";

    /// <summary>Shared in place of the picture when it is not empty.</summary>
    public string? externalUrl { get; set; }
}
