namespace Core.Practice;

/// <summary>
/// The topics of a speaking course as a grid of cards. One is the Speak tab; another lies inside the learning
/// path, and takes its place for a course of conversations.
/// </summary>
public sealed class SpeakScreenController : ScreenController, IScreenAnimableClose
{
    private const float CardHeight = 500;
    private const float FadeTime = 0.5f;

    private readonly RowConfig speekRowConfig = new(2, itemsHeight: CardHeight, itemSeparation: Space.L);

    /// <summary>
    /// A lone last card keeps a pair's width, in the middle: stretched across the row, its picture would be cut to
    /// a thin band through the scene.
    /// </summary>
    private readonly RowConfig lastItemRowConfig = new(2, itemsHeight: CardHeight, itemSeparation: Space.L);
    private readonly ITemplate<SpeakItem> speakItemTemplate = Template(card => new SpeakItem(card));

    private readonly bool insideTopics;
    private readonly ScrollView canvasG;
    private readonly Node invitation;
    private readonly EditableGridLayoutGroup grid;
    private readonly EmptyItem empty;
    private bool fromTopics;

    public SpeakScreenController(Node node)
        : this(node, insideTopics: false) { }

    internal SpeakScreenController(Node node, bool insideTopics)
        : base(node)
    {
        this.insideTopics = insideTopics;
        canvasG = PageBody(
            invitation = PetSaying(Axo(Mascot.Speaking, 220), Body(Keys.speak_invitation)),
            grid = new EditableGridLayoutGroup(new Node("Topics"))
            {
                rowSeparation = Space.L,
                lastCenterAlign = EditableGridLayoutGroup.AlingType.Center,
            },
            empty = EmptyState(Mascot.Sleeping, Keys.empty_speak).Hidden(),
            // On the learning path the trainings' round button floats over the list's foot.
            insideTopics ? Blank(TrainingController.Room) : null
        );
        node.Add(insideTopics ? canvasG.Node : TabPage(canvasG));
    }

    public override void Open()
    {
        StopAllRoutines();
        if (!insideTopics)
            CourseBars.Show(this, Chrome.BottomBar.speaksButton);
        base.Open();
        StartRoutine(SetupScreen(null, fromTopics: true));
    }

    /// <summary>The tab always shows the configuration's speaking course, whichever is named.</summary>
    public void Open(string? courseId) => Open();

    public override void Close()
    {
        Restart();
        base.Close();
    }

    public override void GoBack()
    {
        if (fromTopics)
            Screens.Courses.Open();
        else
            Screens.Topics.Open();
    }

    public void OnStartCloseTransition() => CourseBars.Hide(this);

    public void Restart()
    {
        Tween.KillAll(this);
        grid.Node.DestroyChildren();
        canvasG.ScrollToStart();
    }

    /// <summary>Loads and shows a course's topics; without one, those of the configuration's speaking course.</summary>
    public IEnumerable<Wait> SetupScreen(string? speakCourseId, bool fromTopics)
    {
        Restart();
        (this.fromTopics, canvasG.Node.Alpha) = (fromTopics, 0);
        TopicModel[] topics = [];
        // A configuration that offers the tab without naming its course has no topics to show.
        if ((speakCourseId ?? DataManager.appConfigurations?.speakCourseId) is { Length: > 0 } courseId)
            yield return Repository.GetModules(
                this,
                courseId,
                modules => topics = [.. (modules ?? []).SelectMany(module => module.topics)],
                RequestSettings.Foreground
            );

        (invitation.Active, empty.Node.Active) = (topics.Length > 0, topics.Length == 0);
        grid.center = [];
        AddGridConfig(topics);
        ShowSpeekItems(topics);
        TweenUtilities.Do(alpha => canvasG.Node.Alpha = alpha, FadeTime).Tagged(this);
    }

    /// <summary>A topic's colour as a web colour, or as digits without their "#"; the theme's accent when neither.</summary>
    public static Color CardColorOf(string? colorTheme) =>
        Color.TryParse(colorTheme, out var color)
            ? color
            : TileLook.ColorOf(colorTheme, fallback: Tone.Accent);

    private void AddGridConfig(TopicModel[] topics) =>
        grid.center.AddRange(
            topics.Chunk(2).Select(row => row.Length == 2 ? speekRowConfig : lastItemRowConfig)
        );

    private void ShowSpeekItems(TopicModel[] topics)
    {
        foreach (var topic in topics)
        {
            var card = speakItemTemplate.Create(grid.Node);
            card.Init(
                topic.name,
                topic.progress,
                topic.backgroundImageUrl,
                topic.unlock,
                () => OpenTopic(topic)
            );
            if (topic.unlock)
                card.SetColor(CardColorOf(topic.colorTheme));
            else
                card.SetGray();
        }
    }

    private void OpenTopic(TopicModel topic)
    {
        if (!topic.unlock)
            return;
        AudioManager.instance.PlayClick();
        (DataManager.topicId, DataManager.topic) = (topic.id, topic);
        Screens.Lessons.fromTopics = insideTopics;
        Screens.Lessons.OpenAs(ScreenType.Secondary, fromSpeaks: !insideTopics);
        Log.Info($"Click in topic with id: {topic.id}");
    }
}
