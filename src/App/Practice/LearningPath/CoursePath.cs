namespace Core.Practice;

/// <summary>
/// The rules of the learning path. It orders a course's records and corrects their flags in place, so that later
/// readers of those records see what the learner saw.
/// </summary>
public sealed class CoursePath
{
    private const float Whole = 100;
    private const float NearlyDone = 5;
    private const float Rounding = 0.0001f;

    public CoursePath(IEnumerable<ModuleModel> modules)
    {
        Modules = [.. modules.OrderBy(module => module.orderInCourse)];
        foreach (var module in Modules)
            module.topics = [.. module.topics.OrderBy(topic => topic.orderInModule)];
        Topics = [.. Modules.SelectMany(module => module.topics)];
        CascadeUnlocks();
        ChooseCurrent();
    }

    public ModuleModel[] Modules { get; }

    /// <summary>Every topic, module after module.</summary>
    public TopicModel[] Topics { get; }

    public static bool IsCompleted(TopicModel topic) => Math.Abs(topic.progress - Whole) < Rounding;

    public static bool IsTestEnabled(ModuleModel module) => module.topics.Any(topic => topic.unlock);

    /// <summary>The key of what the learner is told before a module's test.</summary>
    public string TestInvitationOf(ModuleModel module) =>
        module.passed ? Keys.body_test_completed
        : module == Modules.LastOrDefault(other => other.offerTest) ? Keys.body_test_last
        : Keys.body_test;

    /// <summary>Opens all up to the last open topic, and one more when that topic is as good as done.</summary>
    private void CascadeUnlocks()
    {
        var last = Array.FindLastIndex(Topics, topic => topic.unlock);
        if (last < 0)
            return;
        var opensNext = Math.Abs(Topics[last].progress - Whole) < NearlyDone;
        foreach (var topic in Topics.Take(last + (opensNext ? 2 : 1)))
            topic.unlock = true;
    }

    /// <summary>Leaves one current topic, and only its module expanded.</summary>
    private void ChooseCurrent()
    {
        var current = Topics.FirstOrDefault(topic => topic.current) ?? Topics.FirstOrDefault();
        var expanded = Modules.FirstOrDefault(module => module.id == current?.moduleId);
        foreach (var topic in Topics)
            topic.current = topic == current;
        foreach (var module in Modules)
            module.unCollapsed = module == expanded;
    }
}
