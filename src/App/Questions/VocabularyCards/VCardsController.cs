namespace Core.Questions;

/// <summary>The learner's deck of vocabulary cards. The next page is fetched shortly before the list ends.</summary>
public sealed class VCardsController : ScreenController
{
    private const string cardItemKey = "cardItem";
    private const string CountSuffix = " VCards";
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
    private int pageCount = 1;
    private bool waitingForCardData;
    private bool endLoading;

    public VCardsController(Node node)
        : base(node)
    {
        node.Add(
            Page(
                TitleBar(Keys.v_cards, onBack: GoBack),
                Column(Space.M, Note(Keys.v_cards_header), progressBar = CountingMeter())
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
        (pageCount, waitingForCardData, endLoading) = (1, false, false);
    }

    public void TryLoadCards()
    {
        if (endLoading || waitingForCardData)
            return;
        pageCount++;
        StartRoutine(ShowCards());
    }

    private IEnumerable<Wait> SetupScreen()
    {
        yield return Wait.For(ShowCards());
        scrollRect.ScrollToStart();
        tutorialClips.clips[0][0].clickActionObject = [.. cardsItems.Take(1)];
        tutorialClips.StartTutorialClip(0);
    }

    private IEnumerable<Wait> ShowCards()
    {
        waitingForCardData = true;
        var cardPage = new VCardPage();
        yield return Repository.GetVCards(
            this,
            DataManager.userId,
            reply => cardPage = reply ?? cardPage,
            RequestSettings.Foreground,
            pageCount,
            pageSize
        );
        endLoading = cardPage.Pagination.Results is [];
        if (endLoading && pageCount > 1)
            yield break;

        // "0 of 0" says nothing that the empty deck does not say better.
        progressBar
            .Initialize(cardPage.Pagination.Count, cardPage.TotalCards, CountSuffix)
            .SetProgress(cardPage.CardsCompletion);
        progressBar.Shown(cardPage.TotalCards > 0);
        var cards = new Queue<VCardModel>(cardPage.Pagination.Results);
        layoutGroup.Aligned(y: endLoading ? Align.Center : Align.Start);
        layoutGroup.Build(
            MultiLayoutGroup.SortType.OnePerRow,
            row => AddCard(row, cards.Dequeue()),
            cards.Count,
            i18n.Translate(Keys.v_card_empty)
        );
        waitingForCardData = false;
        // All of them: the run of cards that were in view knows nothing of the new ones.
        rectTriggerHandler.UpdateTriggers();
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
