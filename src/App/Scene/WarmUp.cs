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
            .. Concrete<QuestionModel>(),
            typeof(PracticeResultsModel),
            // Questions that lay answer slots over a text write each slot's record into the text.
            typeof(LinkData),
            typeof(TokenAnswerModel?[]),
        ];

    private static IEnumerable<Type> Concrete<TBase>() =>
        typeof(TBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TBase)) && !type.IsAbstract);

    /// <summary>Starts what can be done off the main thread.</summary>
    public static void InBackground()
    {
        _ = Mascot.Wave.Sprite().Preload();
        _ = IconLibrary.Preload();
        _ = BackgroundWork.Run(CodeView.WarmUp);
        _ = BackgroundWork.Run(HectocExpression.WarmUp);
        _ = BackgroundWork.Run(SlotGeometry);
        _ = BackgroundWork.Run(() => Json.Prepare(FirstRecords));
    }

    /// <summary>
    /// Lists and queries of the engine's own structs, as the questions that lay tiles over the slots of a text use
    /// them. The precompiled code holds none of the framework's generic code for our structs, so the first such
    /// question would compile it in its frame.
    /// </summary>
    private static void SlotGeometry()
    {
        TextLink[] links = [new("", 0, 1), new("", 1, 1)];
        List<Rect> slots = [.. links.Select(link => new Rect(link.Start, 0, link.Length, 1))];
        slots[^1] = slots[^1].Union(slots[0]);
        _ = slots
            .ConvertAll(slot => slot)
            .Zip(slots, (slot, other) => slot == other ? links : null)
            .OfType<TextLink[]>()
            .Count();
        _ = slots.Exists(slot => slot.Contains(Vector2.Zero));
    }

    protected override void OnStart() => StartRoutine(AfterFirstFrame());

    private static IEnumerable<Wait> AfterFirstFrame()
    {
        yield return Wait.Frame;
        FormulaLabel.WarmUp();
    }
}
