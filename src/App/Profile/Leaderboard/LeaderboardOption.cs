namespace Core.Profile;

/// <summary>Who is ranked, and over what time. It travels and is stored as its number.</summary>
public enum LeaderboardOption
{
    Global,
    ThisWeek,
    ThisMonth,
    Friends,
    LastWeek,
    LastContest,
    MyCourse,
    MyClassroom,
    NewUsers,
}
