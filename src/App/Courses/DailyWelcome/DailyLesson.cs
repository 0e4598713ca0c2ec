namespace Core.Courses;

/// <summary>The lesson that the server picks for the day.</summary>
public static class DailyLesson
{
    /// <summary>Puts its next round in play. Its place in the topic is unknown, so no earlier topic's may remain.</summary>
    public static void MakeCurrent(DailyWelcomeModel welcome)
    {
        (DataManager.lessonId, DataManager.roundId) = (welcome.lessonId, welcome.lessonPassedRounds + 1);
        (DataManager.topic, DataManager.topicId) = (welcome.topic, welcome.topic?.id ?? "");
        (DataManager.currentLessonIdx, DataManager.lessonCount) = (0, 0);
    }

    public static void Start() => ScreenManager.Screens.Practice.Open(PracticeType.DailyLesson);
}
