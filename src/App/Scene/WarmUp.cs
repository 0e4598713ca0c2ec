namespace Core.Scene;

/// <summary>Pays for the slow first use of records, drawings, icons and formulas before a screen has to wait for it.</summary>
internal sealed class WarmUp(Node node) : Component(node)
{
    /// <summary>What the server sends between the launch and a first result, in that order.</summary>
    private static IEnumerable<Type> FirstRecords =>
        [
            typeof(AppConfiguration),
            typeof(UserModel),
            typeof(StreakModel),
            typeof(GoalSummaryModel),
            typeof(TutoringSessionModel[]),
            typeof(CourseModel[]),
            typeof(ModuleModel[]),
            typeof(PracticeModel),
            .. typeof(QuestionModel)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(QuestionModel)) && !type.IsAbstract),
            typeof(PracticeResultsModel),
        ];

    /// <summary>Starts what can be done off the main thread.</summary>
    public static void InBackground()
    {
        _ = Mascot.Wave.Sprite().Preload();
        _ = IconLibrary.Preload();
        _ = BackgroundWork.Run(CodeView.WarmUp);
        _ = BackgroundWork.Run(() => Json.Prepare(FirstRecords));
    }

    protected override void OnStart() => StartRoutine(AfterFirstFrame());

    private static IEnumerable<Wait> AfterFirstFrame()
    {
        yield return Wait.Frame;
        FormulaLabel.WarmUp();
    }
}
