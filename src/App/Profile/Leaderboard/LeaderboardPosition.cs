namespace Core.Profile;

/// <summary>The learner's place on one leaderboard.</summary>
public sealed class LeaderboardPosition
{
    public int position { get; set; }
}
