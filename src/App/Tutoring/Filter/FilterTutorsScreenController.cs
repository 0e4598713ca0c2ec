/*
 * Holds the filter being edited and a copy taken when the screen opened. The hours and the
 * free-trial choice go into the filter as soon as a control reports them, while days, sorting,
 * subject and prices wait in fields or in the slider until GoToTutorsScreen writes them. Open
 * brings the controls in line with the filter, then Setup loads the subjects behind a spinner.
 * Both ways out reopen the tutors list, one with the edited filter and the other with the copy.
 */
namespace Core.Tutoring;

/// <summary>Edits the tutors list's filter. Applying reopens the list with it, cancelling with the filter as it was.</summary>
public sealed partial class FilterTutorsScreenController : ScreenController
{
    private const float FadeTime = 0.5f;

    private readonly List<DayOfWeek> daysOfWeek = [];
    private TutorFilter filter = new();
    private TutorFilter originalFilter = new();
    private TutorFilterSortingOption filterSortingOption;
    private string? subjectId;

    private SubjectInfoPopUp SubjectInfo =>
        field ??= Screens[Layer.Dialogs].Add(new SubjectInfoPopUp(new Node(nameof(SubjectInfoPopUp))));

    /// <summary>Whole dollars, halves to even.</summary>
    public static string PriceRange(float from, float to) => Writing.PriceRange(from, to);

    public override void Open() => Open(Screens.TutorsScreen.filter);

    public void Open(TutorFilter filter)
    {
        (this.filter, originalFilter, subjectId) = (filter, filter.Copy(), filter.subjectId);
        Chrome.BottomBar.TakeAndHide(this);
        // A missing bound stands at its end of the scale. Applying stores both ends as numbers, so
        // an untouched slider turns missing bounds into the full range.
        priceSlider.SetRange(
            filter.startPrice ?? TutorFilter.LowestPrice,
            filter.endPrice ?? TutorFilter.HighestPrice
        );
        ShowToggles();
        scroll.ScrollToStart();
        base.Open();
        StartRoutine(Setup());
    }

    public override void GoBack() => CancelFilter();

    public void DropdownOnValueChangedHandler(int index) => subjectId = subjectPicker.subjects[index].id;

    public void SliderChangeValue() =>
        priceRangeText.Text = PriceRange(priceSlider.minValue, priceSlider.maxValue);

    public void ShowOnlyFreeTrial(bool show) => filter.freeTrialOnly = show;

    public void SelectHourRange(int start, int end) => filter.SetLocalHours(start, end);

    public void SetDayOfWeek(DayOfWeek day)
    {
        // A day must stand in the list only once, since RemoveDay takes out a single entry.
        if (!daysOfWeek.Contains(day))
            daysOfWeek.Add(day);
    }

    public void RemoveDay(DayOfWeek day) => daysOfWeek.Remove(day);

    public void SetTutorsFilterBy(TutorFilterSortingOption opt) => filterSortingOption = opt;

    public void GoToTutorsScreen()
    {
        filter.daysOfWeek = [.. daysOfWeek];
        // Intervals report only being selected, so a deselected one leaves its hours in the filter
        // until they are cleared here.
        if (!intervalToggles.Exists(item => item.toggle.Selected))
            filter.ClearHours();
        // Likewise, filterSortingOption keeps the last order chosen after its toggle goes off, so
        // it counts only while some sorting toggle is selected.
        filter.sort = sortToggles.Exists(item => item.toggle.Selected)
            ? filterSortingOption
            : TutorFilterSortingOption.None;
        filter.subjectId = subjectId;
        (filter.startPrice, filter.endPrice) = (priceSlider.minValue, priceSlider.maxValue);
        Screens.TutorsScreen.Open(filter);
    }

    public void CancelFilter() => Screens.TutorsScreen.Open(originalFilter);

    private static void Set(ToggleItem toggle, bool selected)
    {
        if (selected)
            toggle.Select();
        else
            toggle.Deselect();
    }

    private void ShowToggles()
    {
        sortToggles.ForEach(item => Set(item.toggle, item.option == filter.sort));
        intervalToggles.ForEach(item => Set(item.toggle, filter.HasLocalHours(item.from, item.to)));
        foreach (var item in dayToggles)
        {
            item.SetText();
            Set(item.toggle, filter.daysOfWeek.Contains(item.day));
        }

        // Once the trial is used, the row is hidden and its box unticked, even if the filter asked
        // for trials only.
        var hasTrial = !Screens.TutorsScreen.quickInfo.freeTrialOptionUsed;
        freeTrialRow.Active = hasTrial;
        Set(freeTrialToggle, hasTrial && filter.freeTrialOnly);
    }

    private IEnumerable<Wait> Setup()
    {
        topBar.Show(i18n.Translate(Keys.filters));
        (content.Active, waiting.Active) = (false, true);
        yield return Wait.For(subjectPicker.Load(this, filter));

        // Taken again after loading, so that an index the dropdown reported meanwhile does not
        // replace the filter's subject.
        subjectId = filter.subjectId;
        subjectInfoButton.Shown(subjectId is not null);
        (content.Active, content.Alpha, waiting.Active) = (true, 0, false);
        content.FadeTo(1, FadeTime);
    }

    private void ShowSubjectInfo()
    {
        // The lookup uses the choice at the time of the click; without a matching subject nothing
        // opens.
        if (Array.Find(subjectPicker.subjects, each => each.id == subjectId) is { } subject)
            SubjectInfo.Open(subject.imageUrl, subject.name, i18n.Translate(Keys.subject_info));
    }
}
