/*
 * Builds the rows of the learning path and remembers where the current topic lies. BuildPath goes
 * through the modules, and BuildModule adds a card, its topic tiles and perhaps a test, each in a
 * row of its own. The three item lists are shared state: the code that settles the list reads
 * controls and cards from them, so ClearPath must empty them along with the rows.
 * CalculateScrollPosition needs the rows that BuildPath leaves behind, so it runs afterwards.
 */
using static Core.UI.MultiLayoutGroup;

namespace Core.Practice;

public sealed partial class TopicsScreenController
{
    private const float ReportDelay = 0.5f;
    /// <summary>
    /// Used twice: as the largest batch of tiles within a module, and as the step in the running
    /// total at which BuildPath waits a frame between modules.
    /// </summary>
    private const int TilesInAFrame = 50;

    private readonly List<HexItem> topicItems = [];
    private readonly List<TestItem> testItems = [];
    private readonly List<ModuleItem> moduleItems = [];

    /// <summary>The row to which the list scrolls.</summary>
    private Node? currentTopicRect;

    /// <summary>The card above that row, unless it is the first of the path.</summary>
    private Node? currentCard;

    /// <summary>The current topic's row and the control in it, which the path keeps in view as it settles.</summary>
    private IEnumerable<Node> CurrentTopic()
    {
        // No current topic, or a path just cleared: nothing has to stay in view.
        if (currentTopicRect is not { } row)
            return [];
        IEnumerable<Node> controls =
        [
            .. moduleItems.Select(item => item.Control),
            .. topicItems.Select(item => item.Control),
        ];
        // In a folded module the row is the module's card, so the control found within it is the
        // card's own rather than a tile's.
        return [row, .. controls.Where(control => control.IsWithin(row))];
    }

    private void ClearPath()
    {
        layoutGroup.Clear();
        foreach (var item in (Component[])[.. topicItems, .. testItems, .. moduleItems])
            item.Node.Destroy();
        topicItems.Clear();
        testItems.Clear();
        moduleItems.Clear();
        // These point at nodes just destroyed, so they must not outlive them.
        currentTopicRect = currentCard = null;
        empty.Hidden();
        scrollRect.ScrollToStart();
    }

    /// <summary>A very long path is spread over several frames, so that the window does not freeze.</summary>
    private IEnumerable<Wait> BuildPath(CoursePath path)
    {
        if (path.Topics.Length == 0)
        {
            empty.Shown(true).Init(i18n.Translate(Keys.empty_path), i18n.Translate(Keys.courses), GoBack);
            yield break;
        }
        foreach (var module in path.Modules)
        {
            var before = topicItems.Count;
            yield return Wait.For(BuildModule(path, module));
            // Waits when the total passes a multiple of 50: from 40 to 65 tiles the quotient goes
            // from 0 to 1 and a frame passes, while from 10 to 30 it stays 0.
            if (topicItems.Count / TilesInAFrame > before / TilesInAFrame)
                yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> BuildModule(CoursePath path, ModuleModel module)
    {
        var card = NewCard(module);
        AddRows([card]);
        List<Node> rows = [];
        foreach (var topics in module.topics.Chunk(TilesInAFrame))
        {
            // No wait before the first batch: 120 topics come as 50, 50 and 20, with two waits
            // between them.
            if (rows.Count > 0)
                yield return Wait.Frame;
            AddFolded([.. topics.Select(topic => NewTile(topic, card))]);
        }
        // Added after all the topics, so that a topic's index in the module is also its index in
        // rows.
        if (module.offerTest)
            AddFolded([NewTest(path, module, card)]);

        if (Array.FindIndex(module.topics, topic => topic.current) is var current and >= 0)
        {
            Log.Info($"The current topic is: {module.topics[current].name}");
            // A folded module's topic rows are hidden, so the list scrolls to its card instead.
            currentTopicRect = module.unCollapsed ? rows[current] : card.Node;
            currentCard = module == path.Modules[0] ? null : card.Node;
        }
        card.SetElements(rows, layoutGroup.content);

        void AddFolded(List<IElement> items) =>
            rows.AddRange(AddRows(items).Select(row => row.Shown(module.unCollapsed)));
    }

    /// <summary>Gives each item a row of its own, and returns the rows.</summary>
    private List<Node> AddRows(List<IElement> added)
    {
        List<Node> rows = [];
        layoutGroup.Build(SortType.OnePerRow, Fill, added.Count);
        return rows;

        IElement Fill(Node row)
        {
            // The row is added before the item is looked up, so the first call finds a count of 1
            // and takes item 0. The caller gets the right rows only because Build fills them
            // before it returns.
            rows.Add(row);
            return row.Add(added[rows.Count - 1]);
        }
    }

    private ModuleItem NewCard(ModuleModel module)
    {
        // Missing configuration counts as the default layout; any other layout takes the fitness
        // card.
        var isDefault = DataManager.appConfigurations is null or { AppLayout: AppLayout.Default };
        var card = (isDefault ? moduleItemTemplate : moduleItemFitnessTemplate).Create();
        card.Init(
            module,
            () => card.ToggleElements(),
            module.topics.Count(CoursePath.IsCompleted),
            module.topics.Length
        );
        card.Appear();
        moduleItems.Add(card);
        return card;
    }

    private HexItem NewTile(TopicModel topic, ModuleItem card)
    {
        // Worked out before the mark is cleared below, and kept for every later showing of the
        // tile. A finished topic at 80 percent uses up the mark without being celebrated.
        var isCompleted = topicCompleted == topic.id && topic.progress == 100;
        if (topicCompleted == topic.id)
            topicCompleted = null;

        var tile = hexItemTemplate.Create();
        tile.Init(topic, () => OnTopicTapped(topic, tile));
        // The first tile to appear ends the loading, which lets ShowScreen fade the path in.
        tile.Appeared.Add(() => loadingItems = false);
        card.onShow.Add(() =>
            tile.ShowItem(isCompleted, topic.unlock, topic.current, Repository.GetTopicImageUrl(topic.id))
        );
        topicItems.Add(tile);
        return tile;
    }

    private TestItem NewTest(CoursePath path, ModuleModel module, ModuleItem card)
    {
        var test = testItemTemplate.Create();
        test.Init(module.name, () => OnTestTapped(path, module));
        card.onShow.Add(() => test.ShowTest(CoursePath.IsTestEnabled(module), module.passed));
        testItems.Add(test);
        return test;
    }

    /// <summary>Puts the current topic in the middle, or higher up when that starts the view on its module's card.</summary>
    private IEnumerable<Wait> CalculateScrollPosition(CoursePath path)
    {
        // Stops any movement under way, so that it does not carry the list off the offset set
        // next.
        scrollRect.Stop();
        // The larger offset wins. If centring the topic takes 900 and its card reaches the top at
        // 1100, the list goes to 1100 and the topic rests 200 above the middle; with the card at
        // 700 it stays at 900.
        scrollRect.Offset = Math.Max(
            currentTopicRect is null ? 0 : scrollRect.OffsetOf(currentTopicRect),
            currentCard is null ? 0 : scrollRect.OffsetOf(currentCard, alignment: 0)
        );
        yield return Wait.Seconds(ReportDelay);
        foreach (var module in path.Modules.Where(module => module.unCollapsed))
            Log.Info($"Moduel {module.name} open");
    }
}
