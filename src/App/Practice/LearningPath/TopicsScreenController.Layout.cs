namespace Core.Practice;

public sealed partial class TopicsScreenController
{
    private const float TopicRowHeight = 280;

    private readonly ITemplate<ModuleItem> moduleItemTemplate = Template(node => new ModuleItem(
        node,
        AppLayout.Default
    ));
    private readonly ITemplate<ModuleItem> moduleItemFitnessTemplate = Template(node => new ModuleItem(
        node,
        AppLayout.Fitness
    ));
    private readonly ITemplate<HexItem> hexItemTemplate = Template(node =>
        new HexItem(node).High(TopicRowHeight)
    );
    private readonly ITemplate<TestItem> testItemTemplate = Template(node => new TestItem(node));

    private readonly Node canvasGroup;
    private readonly Node progressLayout;
    private readonly Slider courseProgress;
    private readonly Label progressText;
    private readonly ScrollView scrollRect;
    private readonly MultiLayoutGroup layoutGroup;
    private readonly RectTriggerHandler triggerHandler;
    private readonly EmptyItem empty;
    private readonly SpeakScreenController speakScreenController;
    private readonly TrainingController trainingController;
    private readonly Node trainingRoom;
    private readonly TutorialSceneClips tutorialClips;

    public TopicsScreenController(Node node)
        : base(node)
    {
        var page = node.Add(
            TabPage(
                canvasGroup = Column(
                        progressLayout = Row(
                                Space.M,
                                courseProgress = Meter().Grow(),
                                progressText = Subheading()
                                    .Tinted(Tone.PrimaryText)
                                    .RightAligned()
                                    .AtLeast(width: 110)
                            )
                            .Padded(new Insets(Space.Gutter, Space.L, Space.Gutter, Space.M))
                            .Hidden(),
                        // The path runs down to the tabs, under the trainings' round button, and ends with room
                        // enough for its last card to scroll clear of that button.
                        scrollRect = PageBody(
                            layoutGroup = ItemRows(gap: 0),
                            empty = EmptyState(Mascot.Fixing).Hidden(),
                            trainingRoom = Blank(TrainingController.Room).Hidden()
                        ),
                        speakScreenController = new SpeakScreenController(
                            new Node("Conversations"),
                            insideTopics: true
                        )
                            .Grow()
                            .Hidden(),
                        trainingController = new TrainingController(new Node("Trainings")).Covering().Hidden()
                    )
                    .Share()
            )
        );
        courseProgress.Max = 100;
        // The mascot speaks from the top throughout: at the foot its button would lie over the trainings' round
        // button, and its bubble over a module's title.
        tutorialClips = new TutorialSceneClips(
            node,
            new Clip(
                ClipNames.LearningPath,
                new TutorialFrame(Keys.tuto_topics_c1f1, PetType.MainUp),
                new TutorialFrame(Keys.tuto_topics_c1f2, PetType.MainUp),
                new TutorialFrame(Keys.tuto_topics_c1f3, PetType.MainUp, trainingController.mainButton)
            )
        );
        triggerHandler = RowWatcher(scrollRect);
        // The path rests with no line of text cut by the progress band, or by the top bar where no band shows, and
        // with no card's arrow or button under the trainings' button; the current topic stays in view meanwhile.
        scrollRect.Node.Attach(node => new RowsClearOfButton(
            node,
            scrollRect,
            () => progressLayout.IsActiveInTree ? progressLayout : Chrome.TopBarMain.Node,
            () => trainingController.IsUnfolded ? null : trainingController.mainButton.Node,
            () =>
                [
                    .. moduleItems.Select(item => item.Control),
                    .. testItems.Select(item => item.Control),
                    .. topicItems.Select(item => item.Control),
                ],
            () =>
                [
                    .. moduleItems.Select(item => item.Card),
                    .. testItems.Select(item => item.Card),
                    .. topicItems.Select(item => item.Card),
                ],
            CurrentTopic
        ));
        // The path only moves while it scrolls, so its rows are copied from kept pixels rather than redrawn, and
        // on the page's own colour, so that the page need not be painted under them.
        scrollRect.Content.Attach(content => new RasterCache(content) { Backdrop = page.Get<Box>() });
    }
}
