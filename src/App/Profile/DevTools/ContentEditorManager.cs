using static Core.Profile.ContentText;

namespace Core.Profile;

/// <summary>The content inspector: a card each for the course, topic, lesson and question that the learner is on.</summary>
public sealed class ContentEditorManager : Component
{
    private const float RefreshInterval = 0.3f;

    private readonly ContentEditorController courseEditor = new(new Node("Course"));
    private readonly ContentEditorController topicEditor = new(new Node("Topic"));
    private readonly ContentEditorController lessonEditor = new(new Node("Lesson"));
    private readonly ContentEditorController questionEditor = new(new Node("Question"));

    public ContentEditorManager(Node node)
        : base(node) => node.Holds(Column(Space.M, courseEditor, topicEditor, lessonEditor, questionEditor));

    private static QuestionModel? CurrentQuestion =>
        ScreenManager.Screens.Practice.practice?.questions.ElementAtOrDefault(
            ScreenManager.Screens.Practice.questionIndex
        );

    public static void Setup(ContentEditorController card, string title, string text) =>
        card.Setup(title, text);

    public static string ToSmall(string text) => Tags.AddTag(text, Tags.Text.Size, Tags.size_small);

    public static string GetTextForQuestion(QuestionModel question) => Describe(question);

    protected override void OnEnable() => StartRoutine(KeepRefreshing());

    protected override void OnDisable() => StopAllRoutines();

    private static void Show(
        ContentEditorController card,
        string title,
        string path,
        (string Id, string Text)? item
    )
    {
        card.Shown(item is not null);
        if (item is not var (id, text))
            return;

        // Setting a card up hides its buttons, which would cancel a press on one.
        var details = ToSmall(text.TrimEnd('\n'));
        if (card.details.Text == details)
            return;
        Setup(card, title, details);
        card.AddAction(Icons.Copy, () => Host.Current.Clipboard = id);
        card.AddAction(
            Icons.Edit,
            () =>
                Host.Current.OpenAddress(ServiceSettings.Current.AdminRoot + path + Uri.EscapeDataString(id))
        );
    }

    private IEnumerable<Wait> KeepRefreshing()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(RefreshInterval);
        }
    }

    private void Refresh()
    {
        Show(
            courseEditor,
            "Course",
            "Course/Details/",
            DataManager.course is { } course ? (course.Id, Describe(course)) : null
        );
        Show(
            topicEditor,
            "Topic",
            "Topic/Details/",
            DataManager.topic is { } topic ? (topic.id, Describe(topic)) : null
        );
        Show(
            lessonEditor,
            "Lesson",
            "Lesson/Questions/",
            DataManager.lesson is { } lesson ? (lesson.id, Describe(lesson)) : null
        );
        Show(
            questionEditor,
            "Question",
            "Question/Edit/",
            CurrentQuestion is { } question ? ($"{question.id}", GetTextForQuestion(question)) : null
        );
    }
}
