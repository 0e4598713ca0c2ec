namespace Core.Profile;

/// <summary>An avatar that the learner can choose.</summary>
public sealed class AvatarImageModel
{
    public string id { get; set; } = "";
    public string? imageUrl { get; set; }
}
