/*
 * Lists the lessons of a configured topic and starts the one that is tapped. Open resets the
 * screen, leaves again if no topic is configured, and otherwise runs SetupScreen, which loads the
 * lessons, adds a tile for each and then turns on the watcher that tells tiles when they scroll
 * into view. Restart undoes all of this and runs both on opening and on closing, so no tile or
 * routine outlives a visit.
 */
namespace Core.Practice;

/// <summary>The lessons of the one topic that the configuration names, whatever course the learner is in.</summary>
public sealed class PremiumLessonsScreenController : ScreenController
{
    private readonly ITemplate<LessonItem> lessonItemTemplate = Template(tile => new LessonItem(tile));

    private readonly SimpleTopBar topBar;
    private readonly ScrollView scroll;
    private readonly Node content;
    private readonly EmptyItem empty;
    private readonly RectTriggerHandler rectTriggerHandler;

    public PremiumLessonsScreenController(Node node)
        : base(node)
    {
        node.Add(
            Page(
                topBar = FadingTitleBar(GoBack),
                scroll = PageBody(
                    Halo(Axo(Mascot.Gift, 340)),
                    Body(Keys.premium_lessons_header).Tinted(Tone.SecondText).Centered(),
                    content = Column(Space.XS).Margin(new Insets(Top: Space.S)),
                    empty = EmptyState(Mascot.Sleeping, Keys.empty_lessons).Hidden()
                )
            )
        );
        rectTriggerHandler = RowWatcher(scroll);
    }

    public override void Open()
    {
        Restart();
        // A missing configuration, a null id and an empty id all fail this pattern, and the screen
        // goes back before it asks for anything.
        if (DataManager.appConfigurations?.premiumLessonsTopicId is not { Length: > 0 } topicId)
        {
            GoBack();
            return;
        }
        Chrome.HideBars(this);
        base.Open();
        StartRoutine(SetupScreen(topicId));
    }

    public override void Close()
    {
        Restart();
        base.Close();
    }

    public void Restart()
    {
        // Stops the loading first, so a SetupScreen still under way can't add tiles to the content
        // that is cleared below.
        StopAllRoutines();
        // The triggers belong to the tiles, so they go before the tiles are destroyed.
        rectTriggerHandler.ClearTriggers();
        content.DestroyChildren();
        empty.Hidden();
        scroll.ScrollToStart();
    }

    public void ShowTop() => topBar.Show(i18n.Translate(Keys.premium_lessons));

    private static void OnLessonTapped(LessonItem tile, LessonModel lesson, int index)
    {
        // A locked lesson stays visible and answers a tap with a shake, without the click sound or
        // a start.
        if (!lesson.unlock)
        {
            tile.Shake();
            return;
        }
        AudioManager.instance.PlayClick();
        LessonPlan.Start(lesson, index);
    }

    private IEnumerable<Wait> SetupScreen(string topicId)
    {
        ShowTop();
        // Stays empty when no reply is delivered, and a null reply becomes empty too, so both end
        // in the empty state and not in an error.
        LessonModel[] lessons = [];
        yield return Repository.GetLessons(
            this,
            topicId,
            reply => lessons = reply ?? [],
            RequestSettings.Foreground
        );
        // Shared with the rest of the app, so it is set before a tile can be tapped.
        DataManager.lessonCount = lessons.Length;
        empty.Shown(lessons.Length == 0);
        foreach (var (index, lesson) in lessons.Index())
            AddTile(lesson, index);
        Screens.Loader.Close(this);
        // Follows the loop, since the tiles register their triggers in AddTile.
        yield return Wait.For(rectTriggerHandler.SetAutoUpdateInRange());
    }

    private void AddTile(LessonModel lesson, int index)
    {
        var tile = lessonItemTemplate.Create(content);
        tile.Init(
            lesson.name.ConvertToName(),
            lesson.description,
            featured: true,
            lesson.unlock,
            () => OnLessonTapped(tile, lesson, index),
            lesson.reviewCount,
            Tone.PrimaryLight.Now(),
            lesson.stars,
            LessonPlan.ProgressOf(lesson),
            isCompleted: false
        );
        // Registers the tile with the watcher, which Restart has to clear again.
        tile.ShowWhenSeen(rectTriggerHandler, lesson);
    }
}
