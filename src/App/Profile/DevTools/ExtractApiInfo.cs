using System.Text;

namespace Core.Profile;

/// <summary>
/// Walks the learner's catalogue when it starts, and writes the name and identifier of every course, module, topic
/// and lesson as an outline in the data folder. The file is written anew after each topic.
/// </summary>
public sealed class ExtractApiInfo(Node node) : Component(node)
{
    public const string FileName = "kestrin-info.txt";

    private readonly StringBuilder outline = new();
    private bool hasWritten;

    /// <summary>Receives the file's path, or none when no file was written.</summary>
    public Action<string?>? OnFinished { get; init; }

    private static string FilePath => Path.Combine(Host.Current.DataFolder, FileName);

    private RequestSettings Foreground => RequestSettings.Foreground.usingCache.SetOnGoBack(StopAllRoutines);

    protected override void OnStart() => StartRoutine(Walk());

    private static string Indent(int depth) => "\n" + new string('\t', depth);

    private static string Entry(int depth, string name, string id) =>
        $"{Indent(depth)}name: {name} {Indent(depth)}id: {id}";

    private IEnumerable<Wait> Walk()
    {
        CourseModel[] courses = [];
        yield return Repository.GetCourses(this, reply => courses = reply ?? [], Foreground);
        foreach (var course in courses)
            yield return Wait.For(WalkCourse(course));
        OnFinished?.Invoke(hasWritten ? FilePath : null);
    }

    private IEnumerable<Wait> WalkCourse(CourseModel course)
    {
        ModuleModel[] modules = [];
        yield return Repository.GetModules(this, course.Id, reply => modules = reply ?? [], Foreground);
        outline.Append($"Course {Entry(0, course.Name, course.Id)} {Indent(1)}modules:");
        foreach (var module in modules)
        {
            outline.Append($" {Entry(2, module.name, module.id)}{Indent(2)}topics: ");
            foreach (var topic in module.topics)
                yield return Wait.For(WalkTopic(topic));
        }
    }

    private IEnumerable<Wait> WalkTopic(TopicModel topic)
    {
        LessonModel[] lessons = [];
        yield return Repository.GetLessons(this, topic.id, reply => lessons = reply ?? [], Foreground);
        outline.Append($"{Entry(3, topic.name, topic.id)}{Indent(3)}lessons: ");
        foreach (var lesson in lessons)
            outline.Append(Entry(4, lesson.name, lesson.id));
        Write();
    }

    private void Write()
    {
        try
        {
            File.WriteAllText(FilePath, outline.ToString());
            hasWritten = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Exception(error);
            StopAllRoutines();
            OnFinished?.Invoke(null);
        }
    }
}
