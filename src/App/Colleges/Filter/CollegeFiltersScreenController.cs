/*
 * Collects the criteria of a college search and hands them to the list of colleges. Open fills the
 * controls on the first visit and rewrites the captions on each one. The controls' callbacks then
 * write into filter through the small setters, and GoToColleges passes that object on. ClearFilter
 * puts a new filter in place and sets the controls back to match. The choices are also dropped
 * when DataManager raises OnCleared, whether or not the screen has been opened.
 */
using System.Globalization;

namespace Core.Colleges;

/// <summary>The criteria of the college search. It keeps the learner's choices from one visit to the next.</summary>
public sealed partial class CollegeFiltersScreenController : ScreenController
{
    private const string EnglishThousands = "k";
    private const int SmallSize = 2_000;
    private const int LargeSize = 15_000;

    /// <summary>
    /// GoToColleges hands over this object itself, not a copy, so after applying, both screens work
    /// on one filter until a new one is started here.
    /// </summary>
    private CollegeFilter filter = CollegeFilter.GetDefaultFilter();
    private bool initialized;

    /// <summary>
    /// Initialize comes first because it sets the sliders to their full range, which RangeText then
    /// reads. Captions are written on each visit, so they follow a change of language.
    /// </summary>
    public override void Open()
    {
        Initialize();
        foreach (var (label, key, suffix) in labels)
            label.Text = Writing.Title(i18n.Translate(key)) + suffix();
        averageAnnualCostText.Text = RangeText(Keys.average_anual_cost, averageAnnualCost);
        salaryText.Text = RangeText(Keys.salary_after_attending, salary);
        base.Open();
        topBar.Show(i18n.Translate(Keys.filters));
    }

    /// <summary>Starts a new filter. The list keeps the old one until this one is applied.</summary>
    public void ClearFilter()
    {
        // The replacement comes before the resets, so that any callback they raise writes to the
        // new filter and not to the one the list holds.
        filter = CollegeFilter.GetDefaultFilter();
        zipCode.Text = mileRadius.Text = "";
        foreach (var list in (GeneralDropdown[])[mission, religion, major, region, state])
            list.SelectOnly(0);
        ResetTogglesAndSliders();
    }

    public void GoToColleges()
    {
        filter.page = CollegeFilter.Unset;
        Screens.Colleges.Open(filter);
    }

    /// <summary>
    /// OnDestroy must undo this, or the event would hold on to a controller that is gone and still
    /// call it.
    /// </summary>
    protected override void OnStart() => DataManager.OnCleared += ForgetLearner;

    protected override void OnDestroy() => DataManager.OnCleared -= ForgetLearner;

    /// <summary>Changes nothing: the server cannot search by graduation rate.</summary>
    public void GraduationRateValueChange() { }

    private static string RangeText(string key, DoubleSlider slider)
    {
        var title = Writing.Title(i18n.Translate(key));
        // The casts drop fractions just as the callbacks do for the filter, so text and criteria
        // agree: 20.9 counts as 20.
        var (from, to) = ((int)slider.minValue, (int)slider.maxValue);
        if (!Writing.InEnglish)
            return $"{title}: {Thousands(from)} - {Thousands(to)}";
        // English keeps its capital "K" after a lower end, and a bare "$0".
        var unit = from == 0 ? "" : "K";
        // A range of 20 to 50 gives "$20K - $50k", and 0 to 100 gives "$0 - $100k".
        return $"{title}: ${Writing.Whole(from)}{unit} - ${Writing.Whole(to)}{EnglishThousands}";
    }

    /// <summary>
    /// Thousands of dollars in the unit that the language's short counts use ("$100 mil"), so that a range reads as
    /// the leaderboard's points do; nought is "$0".
    /// </summary>
    private static string Thousands(int thousands) =>
        "$" + (thousands == 0 ? "0" : i18n.Translate(Keys.count_thousands, Writing.Whole(thousands)));

    /// <summary>The next learner starts from no criteria, as the list does.</summary>
    private void ForgetLearner()
    {
        // Before the first Open the dropdowns have not been given their options, so only the
        // filter is replaced.
        if (initialized)
            ClearFilter();
        else
            filter = CollegeFilter.GetDefaultFilter();
    }

    private void Initialize()
    {
        // Later visits stop here, since resetting the controls again would lose the choices kept
        // from the last one.
        if (initialized)
            return;
        initialized = true;
        // The options are the map's own keys, so the lookup by name cannot miss. Mission, religion
        // and major each hold one value in the filter, while regions and states are lists.
        mission.SetOptions(
            [.. CollegeFilter.missions.Keys],
            isToggle: true,
            name => i18n.Translate("mission_" + CollegeFilter.missions[name])
        );
        religion.SetOptions([.. CollegeFilter.religions.Keys], isToggle: true);
        major.SetOptions([.. CollegeFilter.majors.Keys], isToggle: true);
        region.SetOptions([.. CollegeFilter.regionCodes.Keys], isToggle: false);
        state.SetOptions(
            [.. CollegeFilter.stateCodes.Keys],
            isToggle: false,
            name => i18n.Translate("state_" + CollegeFilter.stateCodes[name].ToLowerInvariant())
        );
        ResetTogglesAndSliders();
    }

    private void ResetTogglesAndSliders()
    {
        toggles.ForEach(toggle => toggle.Deselect());
        foreach (var slider in (DoubleSlider[])[averageAnnualCost, salary])
            slider.SetRange(slider.min, slider.max);
    }

    private void SetPrivate(bool value) => filter.isPrivate = value;

    private void SetPublic(bool value) => filter.isPublic = value;

    private void SetTwoYears(bool value) => filter.twoYears = value;

    private void SetFourYears(bool value) => filter.fourYears = value;

    private void SetSmall(bool value) => filter.small = value;

    private void SetMedium(bool value) => filter.medium = value;

    private void SetLarge(bool value) => filter.large = value;

    private void SetGrants(bool value) => filter.grants = value;

    private void SetLoans(bool value) => filter.loans = value;

    private void SetSpecializedMission(string name, bool selected) => filter.SetMission(name, selected);

    private void SetReligousAffilation(string name, bool selected) => filter.SetReligion(name, selected);

    private void SetMajor(string name, bool selected) => filter.SetMajor(name, selected);

    private void SetRegion(string name, bool selected) => filter.ToggleRegion(name, selected);

    private void SetState(string name, bool selected) => filter.ToggleState(name, selected);

    private void SetZipCode(string text) => filter.zip = text;

    /// <summary>
    /// A text of "25" gives 25, while an empty field gives Unset.
    /// </summary>
    private void SetMileRadius(string text) =>
        filter.radius = int.TryParse(text, CultureInfo.InvariantCulture, out var miles)
            ? miles
            : CollegeFilter.Unset;

    /// <summary>
    /// Both ends are written, whichever one moved. Until this first runs they stay Unset and out of
    /// the query, but an end of 0 counts as set.
    /// </summary>
    private void AvergeAnualCostValueChange()
    {
        averageAnnualCostText.Text = RangeText(Keys.average_anual_cost, averageAnnualCost);
        filter.minAveAnualCost = (int)averageAnnualCost.minValue;
        filter.maxAveAnualCost = (int)averageAnnualCost.maxValue;
    }

    private void SalaryAfterAttendingValueChange()
    {
        salaryText.Text = RangeText(Keys.salary_after_attending, salary);
        filter.minSalaryAfterAttending = (int)salary.minValue;
        filter.maxSalaryAfterAttending = (int)salary.maxValue;
    }
}
