namespace Core.Practice;

/// <summary>The lessons of the topic that <see cref="DataManager.topicId"/> names.</summary>
public sealed partial class LessonScreenController(Node node) : ScreenController(node)
{
    public bool fromTopics { get; set; }

    public bool fromSpeaks { get; private set; }

    public bool forceLessonAccess { get; private set; }

    public string? lessonCompleted { get; private set; }

    public override void Open() => Open(null, null, null);

    public void Open(bool? fromSpeaks, string? lessonCompleted, bool? forceLessonAccess)
    {
        this.lessonCompleted = lessonCompleted;
        this.fromSpeaks = fromSpeaks ?? this.fromSpeaks;
        this.forceLessonAccess = forceLessonAccess ?? this.forceLessonAccess;
        base.Open();
    }

    public void Reopen(bool? fromSpeaks)
    {
        this.fromSpeaks = fromSpeaks ?? this.fromSpeaks;
        base.Reopen();
    }
}
