namespace Core.Courses;

/// <summary>How often the opponent of a challenge is right.</summary>
public enum ChallengeDificult
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}
