namespace Core.Practice;

/// <summary>Where a learner goes on to from a practice that is behind them.</summary>
public enum OnwardRoute
{
    SameTraining,
    Topics,
    NextRound,
    Lessons,
    Speak,

    /// <summary>The learning path, which celebrates the topic.</summary>
    CompletedTopic,
}

/// <summary>Chooses the way on from a result, and takes it.</summary>
public static class Onward
{
    private const int FirstRound = 1;

    private static ScreensDirectory Screens => ScreenManager.Screens;

    public static OnwardRoute Choose(
        PracticeType type,
        TestInstanceType instance,
        bool isLastRound,
        bool lessonsRemain,
        bool fromSpeaks
    )
    {
        if (type == PracticeType.Training)
            return instance == TestInstanceType.Contest ? OnwardRoute.Topics : OnwardRoute.SameTraining;
        if (!isLastRound)
            return OnwardRoute.NextRound;
        if (lessonsRemain)
            return OnwardRoute.Lessons;
        return fromSpeaks ? OnwardRoute.Speak : OnwardRoute.CompletedTopic;
    }

    public static int RoundAfter(PracticeResultsModel results) =>
        results.isLastRound ? FirstRound : results.roundNumber + 1;

    /// <summary>Goes on from the practice that was played last. Each result opens the lesson list in its own way.</summary>
    public static void Go(PracticeResultsModel results, bool fromSpeaks, Action openLessons)
    {
        var practice = Screens.Practice;
        if (practice.PracticeType != PracticeType.Training)
            DataManager.roundId = RoundAfter(results);

        var lessonsRemain = DataManager.currentLessonIdx < DataManager.lessonCount - 1;
        switch (
            Choose(
                practice.PracticeType,
                practice.TestInstanceType,
                results.isLastRound,
                lessonsRemain,
                fromSpeaks
            )
        )
        {
            case OnwardRoute.SameTraining:
                practice.Reopen();
                break;
            case OnwardRoute.NextRound:
                practice.Open(PracticeType.Normal, fromSpeaks: fromSpeaks);
                break;
            case OnwardRoute.Lessons:
                openLessons();
                break;
            case OnwardRoute.Speak:
                Screens.Speak.Open();
                break;
            case OnwardRoute.CompletedTopic:
                Screens.Topics.topicCompleted = DataManager.topicId;
                Screens.Topics.Open();
                break;
            default:
                Screens.Topics.Open();
                break;
        }
    }

    /// <summary>Asks the server for the lesson after the current one, and starts it. After the last comes the path.</summary>
    public static IEnumerable<Wait> ToNextLesson(Component caller)
    {
        var next = "";
        yield return Repository.GetNextLesson(
            caller,
            DataManager.lessonId,
            id => next = id,
            RequestSettings.Foreground
        );
        if (next is "")
            Screens.Topics.Open();
        else
            StartLesson(next);
    }

    public static void StartLesson(string lessonId)
    {
        (DataManager.lessonId, DataManager.roundId) = (lessonId, FirstRound);
        Screens.Practice.Open(PracticeType.Normal);
    }
}
