namespace Core.Questions;

/// <summary>The learner's deck of vocabulary cards. The next page is fetched shortly before the list ends.</summary>
public sealed class VCardsController : ScreenController
{
    private const string cardItemKey = "cardItem";
    private const int pageSize = 10;

    /// <summary>The card, counted from the end, whose first sight asks for more.</summary>
    private const int CardsAhead = 3;

    private readonly ITemplate<VCardItem> VCard_template = Template(card => new VCardItem(card));
    private readonly List<VCardItem> cardsItems = [];
    private readonly ProgressBar progressBar;
    private readonly MultiLayoutGroup layoutGroup;
    private readonly ScrollView scrollRect;
    private readonly RectTriggerHandler rectTriggerHandler;
    private readonly TutorialSceneClips tutorialClips;

    /// <summary>The deck's pages, from 1. The next is asked for when a card near the end is first seen.</summary>
    private readonly PagedList<VCardModel> cards;

    /// <summary>The page received last, whose totals the progress bar shows.</summary>
    private VCardPage cardPage = new();

    public VCardsController(Node node)
        : base(node)
    {
        node.Add(
            Page(
                TitleBar(Keys.v_cards, onBack: GoBack),
                Column(Space.M, Note(Keys.v_cards_header), progressBar = CountingMeter(Keys.v_cards_learned))
                    .Padded(new Insets(Space.Gutter, Space.M, Space.Gutter, Space.S)),
                scrollRect = PageBody(layoutGroup = ItemRows(Space.L, whenEmpty: Mascot.Reading).Grow())
            )
        );
        rectTriggerHandler = RowWatcher(scrollRect);
        tutorialClips = new TutorialSceneClips(
            node,
            new Clip(
                ClipNames.VocabularyCards,
                new TutorialFrame(Keys.tuto_vcards_c1f1, PetType.MainDown),
                new TutorialFrame(Keys.tuto_vcards_c1f2, PetType.MainDown, progressBar)
            )
        );
        cards = new PagedList<VCardModel>(this, scrollRect, RequestCards, addPage: ShowCards)
        {
            FirstPage = 1,
            FollowsScroll = false,
        };
        // All of them: the run of cards that were in view knows nothing of the new ones.
        cards.PageLoaded.Bind(_ => rectTriggerHandler.UpdateTriggers());
    }

    public override void Open()
    {
        Restart();
        progressBar.Reset();
        Chrome.HideBars(this);
        base.Open();
        StartRoutine(SetupScreen());
    }

    public override void Close()
    {
        base.Close();
        Restart();
    }

    public void Restart()
    {
        StopAllRoutines();
        Repository.Cancel(this);
        rectTriggerHandler.ClearTriggers();
        ObjectPool_Utilities.Pool.Preserve(cardsItems, cardItemKey);
        cardsItems.Clear();
        layoutGroup.Clear();
        cards.Restart();
    }

    /// <summary>Asks for the next page, unless one is on its way or the deck has ended.</summary>
    public void TryLoadCards() => cards.GetNextPage();

    private IEnumerable<Wait> SetupScreen()
    {
        yield return cards.GetNextPage();
        scrollRect.ScrollToStart();
        tutorialClips.clips[0][0].clickActionObject = [.. cardsItems.Take(1)];
        tutorialClips.StartTutorialClip(0);
    }

    private Wait RequestCards(int page, Action<IReadOnlyList<VCardModel>?> done) =>
        Repository.GetVCards(
            this,
            DataManager.userId,
            reply =>
            {
                cardPage = reply ?? new VCardPage();
                done(cardPage.Pagination.Results);
            },
            RequestSettings.Foreground,
            page,
            pageSize
        );

    /// <summary>Appends a row for each card of a page, or the empty deck's text for an empty first page.</summary>
    private List<VCardItem> ShowCards(IReadOnlyList<VCardModel> page, int number)
    {
        // An empty page after the first only says that the deck has ended.
        if (page.Count == 0 && number > 1)
            return [];

        // "0 of 0" says nothing that the empty deck does not say better.
        progressBar
            .Initialize(
                cardPage.Pagination.Count,
                cardPage.TotalCards,
                " " + i18n.Translate(Keys.v_cards_unit)
            )
            .SetProgress(cardPage.CardsCompletion);
        progressBar.Shown(cardPage.TotalCards > 0);
        var first = cardsItems.Count;
        layoutGroup.Aligned(y: page.Count == 0 ? Align.Center : Align.Start);
        layoutGroup.Build(
            MultiLayoutGroup.SortType.OnePerRow,
            row => AddCard(row, page[cardsItems.Count - first]),
            page.Count,
            i18n.Translate(Keys.v_card_empty)
        );
        return cardsItems.GetRange(first, cardsItems.Count - first);
    }

    private VCardItem AddCard(Node row, VCardModel model)
    {
        var item = ObjectPool_Utilities.Pool.Produce(cardItemKey, row, VCard_template);
        cardsItems.Add(item);
        item.Init();
        item.rectTrigger.onRectTriggerEnter.Add(() => OnFirstSight(item, model));
        rectTriggerHandler.Register(item.rectTrigger);
        return item;
    }

    private void OnFirstSight(VCardItem item, VCardModel model)
    {
        rectTriggerHandler.UnRegister(item.rectTrigger);
        item.StartAnim();
        item.Setup(model);
        if (cardsItems.Count >= CardsAhead && cardsItems[^CardsAhead] == item)
            TryLoadCards();
    }
}
