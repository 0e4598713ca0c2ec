/*
 * Runs the search for tutors from opening to cards. Open takes over a filter, resets the list and
 * starts Setup, which loads the subjects, then the learner's quick info, then the first page. The
 * search, subject and only-my-tutors controls change the shared filter and call Reload, which
 * empties the list and asks for a page through RequestPage; AddCard turns each result into a card.
 * A change to the filter needs a Reload after it, as a request reads the filter only when it is
 * sent.
 */
namespace Core.Tutoring;

/// <summary>The tutors tab: a search, a subject and a paged list of cards. It owns the app's one tutor filter.</summary>
public sealed partial class TutorsScreenController : ScreenController
{
    private const float DelayBetweenCards = 0.1f;

    /// <summary>
    /// Kept so that opening again can stop a setup still under way, which would otherwise reload
    /// the list a second time.
    /// </summary>
    private Routine? setup;

    public TutorFilter filter { get; private set; } = new();

    public QuickInfo quickInfo { get; private set; } = new();

    private bool IsCurrent => ScreenManager.screenManager.currentScreen == this;

    /// <summary>Not for a learner who has just left a profile or the filter, or there would be no way back.</summary>
    private bool JumpsToOnlyTutor =>
        IsCurrent
        && list.Rows.Count == 0
        && ScreenManager.screenManager.previousScreen
            is not (TutorProfileScreenController or FilterTutorsScreenController);

    public override void Open() => Open(filter);

    public void Open(TutorFilter filter)
    {
        setup?.Stop();
        // Must come before Restart, which writes to the filter: the new one gets page 0 and loses
        // its search text.
        this.filter = filter;
        Restart(clearSearch: true);
        ShowBars();
        ShowOnlyMyTutors();
        // The trial chip stays hidden until Setup has the quick info that says whether the trial
        // is used.
        RefreshChips(allowFreeTrial: false);
        base.Open();
        Log.Info($"User has seen tutoring faqs: {DataManager.tutoringFaqsSeen}");
        topBar.Show(i18n.Translate(Keys.tutors));
        tutorialClips.StartTutorialClip(0);
        setup = StartRoutine(Setup());
    }

    public override void Close()
    {
        Restart(clearSearch: true);
        base.Close();
    }

    /// <summary>
    /// The index is a place in the picker's own subjects. A new subject drops the search text,
    /// while the only-my-tutors switch keeps it.
    /// </summary>
    public void DropdownOnValueChangedHandler(int index)
    {
        filter.subjectId = subjectPicker.subjects[index].id;
        Reload(clearSearch: true);
    }

    public void SearchButtonClick()
    {
        filter.search = searchInput.searchKey.Text;
        Reload(clearSearch: false);
    }

    public void OnlyMyTutorsButton()
    {
        filter.onlyMyTutors = !filter.onlyMyTutors;
        ShowOnlyMyTutors();
        Reload(clearSearch: false);
    }

    public void FilterButton() => Screens.FilterTutors.Open();

    public void GoToChatForStudents() =>
        Host.Current.OpenAddress(DataManager.appConfigurations?.tutorsForStudentsChatUrl);

    public void GoToFaqForStudents() =>
        Host.Current.OpenAddress(DataManager.appConfigurations?.tutorsForStudentsFaqUrl);

    public void GoToCalendar() => Screens.Calendar.Open();

    public void GoToBuyCredits()
    {
        if (DataManager.appConfigurations is { tutoringBuyCreditsEnabled: true })
            Screens.TutoringCredits.Open();
    }

    public void GoToTopics() => Screens.Topics.Open();

    protected override void OnStart() => DataManager.OnCleared += ForgetLearner;

    protected override void OnDestroy() => DataManager.OnCleared -= ForgetLearner;

    /// <summary>
    /// The next learner must not inherit the last one's filter, credits or trial state. Both
    /// objects are replaced, not emptied, so a reference taken earlier no longer follows the
    /// screen.
    /// </summary>
    private void ForgetLearner() => (filter, quickInfo) = (new(), new());

    private void ShowBars()
    {
        Chrome.TopBarMain.TakeAndHide(this);
        Chrome.BottomBar.Show(this);
        Chrome.BottomBar.SetActive(true, Chrome.BottomBar.tutorsButton);
    }

    private IEnumerable<Wait> Setup()
    {
        waiting.Active = true;
        yield return Wait.For(subjectPicker.Load(this, filter));

        creditsText.Text = "";
        // Waited for before the first page, since AddCard decides on the trial offer from
        // quickInfo. A null reply becomes a new QuickInfo, so the steps below need no null check.
        yield return Repository.GetQuickInfo(
            this,
            DataManager.userId,
            reply => quickInfo = reply ?? new(),
            RequestSettings.Background
        );
        creditsText.Text = $"{quickInfo.tutoringCredits}";

        // Once the trial is used, nothing on screen could switch this off any more.
        if (quickInfo.freeTrialOptionUsed)
            filter.freeTrialOnly = false;
        Reload(clearSearch: false);
        RefreshChips(allowFreeTrial: true);
    }

    private void Restart(bool clearSearch)
    {
        list.Restart();
        filter.currentPage = 0;
        empty.Hidden();
        if (!clearSearch)
            return;
        filter.search = null;
        // Set silently so that clearing the box doesn't start a search of its own.
        searchInput.searchKey.SetSilently("");
    }

    private void Reload(bool clearSearch)
    {
        Restart(clearSearch);
        waiting.Active = false;
        list.GetNextPage();
    }

    private WaitRequest RequestPage(int page, Action<IReadOnlyList<TutorModel>?> show)
    {
        // Records the page after the one being asked for: a request for page 0 leaves 1 here, and
        // Restart sets it back to 0.
        filter.currentPage = page + 1;
        return Repository.GetTutors(
            this,
            page,
            filter.pageSize,
            filter.search,
            filter.sort,
            filter.subjectId,
            filter.startPrice,
            filter.endPrice,
            filter.startHour,
            filter.endHour,
            filter.daysOfWeek,
            DataManager.userId,
            filter.onlyMyTutors,
            filter.freeTrialOnly,
            tutors =>
            {
                // Null, empty and longer replies go on to show. So does a single tutor on a later
                // page, because the jump needs a list without rows. After a jump show isn't
                // called, so no card is made.
                if (tutors is [var only] && JumpsToOnlyTutor)
                    Screens.TutorProfile.Open(only.id);
                else
                    show(tutors);
            },
            RequestSettings.Foreground
        );
    }

    private TutorItem AddCard(TutorModel tutor, int index)
    {
        var card = tutorTemplate.Create(content);
        var offer = FreeTrial.Applies(tutor.offerFreeTrial, quickInfo) ? FreeTrial.Price : 0;
        // Cards enter in turn: index 0 at once, index 3 after 0.3 seconds. An offer of 0 tells the
        // card that no trial applies.
        card.Show(tutor, index * DelayBetweenCards, offer);
        return card;
    }

    private void ShowOnlyMyTutors() =>
        onlyMyTutorsIcon.Tinted(filter.onlyMyTutors ? Tone.Primary : Tone.Disabled);

    /// <summary>English sets the chip in title case; the other languages only start it with a capital.</summary>
    private static string DaysCaption() =>
        Writing.InEnglish
            ? i18n.Translate(Keys.days).ToSentenceCase()
            : i18n.Translate(Keys.days).Capitalize();

    private void RefreshChips(bool allowFreeTrial)
    {
        priceChip.Set(i18n.Translate(Keys.price), filter.LimitsPrice);
        hoursChip.Set(i18n.Translate(Keys.hours), filter.LimitsHours);
        daysChip.Set(DaysCaption(), filter.daysOfWeek.Length > 0);
        sortingChip.Set(i18n.Translate(Keys.sorting), filter.sort != TutorFilterSortingOption.None);
        freeTrialChip.Set(i18n.Translate(Keys.free_trial), filter.freeTrialOnly);
        freeTrialChip.Shown(allowFreeTrial && !quickInfo.freeTrialOptionUsed);
    }
}
