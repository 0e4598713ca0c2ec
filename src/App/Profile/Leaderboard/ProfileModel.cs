/*
 * Holds a leaderboard entry and formats its score anew at each read, so VisualScore follows Score.
 */
namespace Core.Profile;

/// <summary>One row of a leaderboard.</summary>
public sealed class ProfileModel
{
    public string Id { get; set; } = "";
    public string FullName { get; set; } = "";
    public string? ImageUrl { get; set; }
    public int Score { get; set; }

    public string VisualScore => StringUtil.FormatPoints(Score);
}
