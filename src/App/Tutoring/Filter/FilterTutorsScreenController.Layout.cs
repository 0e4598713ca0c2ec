/*
 * Builds the filter page once, in the constructor, and wires its controls to the methods of the
 * screen that take their values. The controls stand in a scrolling column in the order subject,
 * price, free trial, hours, days and sorting, above a footer button that applies them, with a
 * spinner laid over the page for the time of loading. The helpers Intervals and Sorting make
 * toggles and also collect them in lists, which ShowToggles walks to show a filter and
 * GoToTutorsScreen searches for a selected one.
 */
namespace Core.Tutoring;

public sealed partial class FilterTutorsScreenController
{
    /// <summary>
    /// Each interval runs this long from its start, so the starts passed to Intervals must lie
    /// three hours apart to cover the day without gaps: 0, 3, 6 and so on to 21, whose interval
    /// ends at 24.
    /// </summary>
    private const int HoursPerInterval = 3;
    private const int IntervalsPerRow = 3;

    private readonly SimpleTopBar topBar;
    private readonly Node content;
    private readonly Node waiting;
    private readonly ScrollView scroll;
    private readonly SubjectPicker subjectPicker;
    private readonly Clickable subjectInfoButton;
    private readonly DoubleSlider priceSlider;
    private readonly Label priceRangeText;
    /// <summary>
    /// Kept as a field because the whole row, heading included, disappears once the learner has
    /// used the free trial.
    /// </summary>
    private readonly Node freeTrialRow;
    private readonly CheckItem freeTrialToggle;
    private readonly List<DayIntervalItem> intervalToggles = [];
    private readonly DayFilterItem[] dayToggles;
    private readonly List<SortingOptionItem> sortToggles = [];

    public FilterTutorsScreenController(Node node)
        : base(node)
    {
        // Built before the page, whose grid takes its column count from this array. DayOfWeek
        // starts with Sunday as 0; false sorts before true and OrderBy is stable, so Monday to
        // Saturday keep their order and Sunday moves to the end.
        dayToggles =
        [
            .. Enum.GetValues<DayOfWeek>()
                .OrderBy(day => day == DayOfWeek.Sunday)
                .Select(day => new DayFilterItem(ToggleChip(), this, day)),
        ];
        node.Add(
            Page(
                topBar = FadingTitleBar(CancelFilter),
                scroll = PageBody(
                    content = Column(
                        Space.XL,
                        Row(
                            Space.S,
                            subjectPicker = new SubjectPicker(DropdownOnValueChangedHandler).Share(),
                            subjectInfoButton = IconButton(Icons.Info, ShowSubjectInfo)
                        ),
                        Column(
                            Row(Strong(Keys.price_per_hour).Share(), Chip(priceRangeText = Subheading())),
                            priceSlider = RangeSlider(
                                TutorFilter.LowestPrice,
                                TutorFilter.HighestPrice,
                                SliderChangeValue
                            ),
                            Row(
                                Caption().Saying(Writing.Price(TutorFilter.LowestPrice)).Share(),
                                Caption().Saying(Writing.Price(TutorFilter.HighestPrice))
                            )
                        ),
                        freeTrialRow = Column(
                            Strong(Keys.free_trial),
                            freeTrialToggle = CheckBox(Keys.show_only_free_trial, ShowOnlyFreeTrial)
                        ),
                        OneOf(
                            Column(
                                Space.S,
                                Strong(Keys.times_available),
                                Intervals(Keys.night_time, 0, 3),
                                Intervals(Keys.morning_time, 6, 9),
                                Intervals(Keys.afternoon_time, 12, 15),
                                Intervals(Keys.evening_time, 18, 21)
                            )
                        ),
                        Column(
                            Space.M,
                            Strong(Keys.days_available),
                            Grid(dayToggles.Length, Space.XS, dayToggles)
                        ),
                        OneOf(
                            Column(
                                Space.S,
                                Strong(Keys.filter_tutors_by).Margin(new Insets(Bottom: Space.XS)),
                                Sorting(TutorFilterSortingOption.None, Keys.default_sorting),
                                Grid(
                                    2,
                                    Space.S,
                                    Sorting(TutorFilterSortingOption.NameAsc, Keys.name_asc),
                                    Sorting(TutorFilterSortingOption.NameDesc, Keys.name_des),
                                    Sorting(TutorFilterSortingOption.PriceDesc, Keys.price_highest_firs),
                                    Sorting(TutorFilterSortingOption.PriceAsc, Keys.price_lowest_firs),
                                    Sorting(TutorFilterSortingOption.Reviews, Keys.reviews),
                                    Sorting(TutorFilterSortingOption.Rating, Keys.rating)
                                )
                            )
                        )
                    )
                ),
                Footer(Button(Keys.apply_filters, GoToTutorsScreen)),
                waiting = Stack(Spinner()).Covering()
            )
        );
    }

    /// <summary>
    /// Makes a labelled group with one toggle for each start: 6 and 9 give the intervals 6 to 9 and
    /// 9 to 12.
    /// </summary>
    private Node Intervals(string key, params int[] starts)
    {
        var row = Array.ConvertAll(
            starts,
            start => new DayIntervalItem(ToggleChip(), this, start, start + HoursPerInterval)
        );
        // A toggle left out of this list would not be preselected from the filter, nor counted as
        // selected, so applying would clear its hours.
        intervalToggles.AddRange(row);
        return Column(Space.XS, Note(key), Grid(IntervalsPerRow, Space.S, row));
    }

    /// <summary>
    /// Returns the item just added, so that the call can stand in the page tree where the toggle
    /// belongs.
    /// </summary>
    private SortingOptionItem Sorting(TutorFilterSortingOption option, string key)
    {
        sortToggles.Add(new SortingOptionItem(ToggleChip(key), this, option));
        return sortToggles[^1];
    }
}
