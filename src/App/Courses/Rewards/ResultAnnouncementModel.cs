namespace Core.Courses;

/// <summary>One reward, announced after a practice.</summary>
public sealed class ResultAnnouncementModel
{
    /// <summary>The rewarded lesson or topic.</summary>
    public string id { get; set; } = "";

    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public string? imageUrl { get; set; }
    public string? videoUrl { get; set; }

    /// <summary>Hexadecimal digits without "#".</summary>
    public string color { get; set; } = "";

    /// <summary>The deep link that a generic announcement's button runs.</summary>
    public string? action { get; set; }

    public VideoProvider videoProvider { get; set; } = VideoProvider.Youtube;

    /// <summary>A <see cref="RewardType"/> number.</summary>
    public int type { get; set; }

    public RewardType rewardType => (RewardType)type;
}
