namespace Core.Practice;

/// <summary>The rules of a topic's lessons: how far the learner has come, and how a lesson starts.</summary>
public static class LessonPlan
{
    /// <summary>The share of a lesson's rounds that is passed. One without rounds has nothing left to do.</summary>
    public static float ProgressOf(LessonModel lesson) =>
        lesson.totalRounds == 0 ? 1 : (float)lesson.passedRounds / lesson.totalRounds;

    /// <summary>The percentage of all rounds that is passed.</summary>
    public static float PercentOf(IReadOnlyList<LessonModel> lessons) =>
        lessons.Sum(lesson => lesson.totalRounds) is var rounds and > 0
            ? 100f * lessons.Sum(lesson => lesson.passedRounds) / rounds
            : 0;

    /// <summary>Such as "2 of 5 lessons".</summary>
    public static string Summary(IReadOnlyList<LessonModel> lessons) =>
        i18n.Translate(Keys.lessons_done_of, lessons.Count(lesson => ProgressOf(lesson) >= 1), lessons.Count);

    /// <summary>
    /// Whether a topic's current lesson starts without its list being shown: when the opener asks for it, or when
    /// the learner tapped the topic itself and it holds a single lesson or the configuration skips lists. An empty
    /// topic has nothing to start.
    /// </summary>
    public static bool StartsAtOnce(int lessons, bool forced, bool fromTopics, bool automaticAccess) =>
        lessons > 0 && (forced || (fromTopics && (lessons == 1 || automaticAccess)));

    public static LessonMode ModeOf(LessonModel lesson, bool studyMode) =>
        lesson.allowedMode == LessonMode.All && !studyMode ? LessonMode.Test : LessonMode.Study;

    /// <summary>Starts the next round of the lesson at <paramref name="index"/> of its list.</summary>
    public static void Start(LessonModel lesson, int index, bool fromSpeaks = false)
    {
        Choose(lesson, index, lesson.passedRounds + 1);
        ScreenManager.Screens.Practice.Open(
            PracticeType.Normal,
            mode: ModeOf(lesson, DataManager.studyMode),
            fromSpeaks: fromSpeaks
        );
        Log.Info($"Click in lesson with id: {lesson.id}");
    }

    /// <summary>Starts any round of any lesson, for someone who tests the content.</summary>
    public static void StartAsTester(LessonModel lesson, int index, int round)
    {
        Choose(lesson, index, round);
        ScreenManager.Screens.Practice.Open(PracticeType.Tester);
    }

    private static void Choose(LessonModel lesson, int index, int round)
    {
        (DataManager.lessonId, DataManager.lesson) = (lesson.id, lesson);
        (DataManager.currentLessonIdx, DataManager.roundId) = (index, round);
    }
}
