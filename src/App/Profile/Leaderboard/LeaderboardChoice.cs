namespace Core.Profile;

/// <summary>
/// A leaderboard as the profile's dropdown offers it. A class rather than a pair, so that the lists and queries
/// over it run the precompiled code that all classes share.
/// </summary>
public sealed record LeaderboardChoice(string Caption, LeaderboardOption Option);
