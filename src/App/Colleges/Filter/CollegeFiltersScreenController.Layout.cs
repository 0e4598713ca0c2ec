/*
 * Builds the filter screen's controls once, in the constructor, and binds them to setters that
 * write to the current filter. The small builders at the end also record what they make: labels
 * gathers captions with their keys and suffixes, and toggles gathers the chips. Open walks labels
 * to write the captions and ResetTogglesAndSliders walks toggles, so a chip made without its
 * builder would be neither captioned nor reset. The dropdowns get their options later, from
 * Initialize on the first Open.
 */
namespace Core.Colleges;

public sealed partial class CollegeFiltersScreenController
{
    // The sliders count thousands of dollars a year.
    private const float HighestCost = 100;
    /// <summary>
    /// The top of 200 stands for $200,000 and reads "$200k" in English.
    /// </summary>
    private const float HighestSalary = 200;
    /// <summary>
    /// Shared by the zip code and the radius. Five digits keep the radius to 99999 at most, which
    /// fits an int when SetMileRadius parses it.
    /// </summary>
    private const int MostDigits = 5;

    /// <summary>
    /// The suffix is a function, not a text, so that Open works it out on each visit along with the
    /// translated caption. This list and toggles are initialized before the constructor's body
    /// runs, which the builders rely on when they add to them.
    /// </summary>
    private readonly List<(Label Label, string Key, Func<string> Suffix)> labels = [];
    private readonly List<ToggleNiceButton> toggles = [];
    private readonly SimpleTopBar topBar;
    private readonly GeneralDropdown mission;
    private readonly GeneralDropdown religion;
    private readonly GeneralDropdown major;
    private readonly GeneralDropdown region;
    private readonly GeneralDropdown state;
    private readonly FormField zipCode;
    private readonly FormField mileRadius;
    private readonly Label averageAnnualCostText;
    private readonly DoubleSlider averageAnnualCost;
    private readonly Label salaryText;
    private readonly DoubleSlider salary;

    /// <summary>
    /// Fields are assigned inside the tree as it is built, so a control is placed and kept in one
    /// step. The callbacks are bound to this controller, not to a filter, so they reach the new
    /// filter after ClearFilter replaces the old one.
    /// </summary>
    public CollegeFiltersScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                topBar = FadingTitleBar(GoBack, TextButton(Keys.clear, ClearFilter)),
                PageBody(
                    Section(
                        Keys.type_of_school,
                        Grid(
                            2,
                            Space.M,
                            Toggle(Keys.is_private, SetPrivate),
                            Toggle(Keys.is_public, SetPublic)
                        ),
                        mission = Choices(Keys.specialized_mission, SetSpecializedMission),
                        religion = Choices(Keys.religious_affiliation, SetReligousAffilation)
                    ),
                    Section(
                        Keys.programs_and_degree,
                        Grid(
                            2,
                            Space.M,
                            Toggle(Keys.two_years, SetTwoYears),
                            Toggle(Keys.four_years, SetFourYears)
                        ),
                        major = Choices(Keys.program, SetMajor)
                    ),
                    Section(
                        Keys.size,
                        Toggle(Keys.small, SetSmall, () => $"  < {Writing.Whole(SmallSize)}"),
                        Toggle(
                            Keys.medium,
                            SetMedium,
                            () => $"  {Writing.Whole(SmallSize)} - {Writing.Whole(LargeSize)}"
                        ),
                        Toggle(Keys.large, SetLarge, () => $"  > {Writing.Whole(LargeSize)}")
                    ),
                    Section(
                        Keys.location,
                        region = Choices(Keys.region, SetRegion),
                        state = Choices(Keys.state, SetState),
                        Grid(
                            2,
                            Space.M,
                            zipCode = Digits(Keys.zip_code, SetZipCode),
                            mileRadius = Digits(Keys.mile_radius, SetMileRadius)
                        )
                    ),
                    Section(
                        Keys.financial_aid,
                        Grid(2, Space.M, Toggle(Keys.grants, SetGrants), Toggle(Keys.loans, SetLoans)),
                        averageAnnualCostText = Subheading(),
                        averageAnnualCost = RangeSlider(0, HighestCost, AvergeAnualCostValueChange),
                        salaryText = Subheading(),
                        salary = RangeSlider(0, HighestSalary, SalaryAfterAttendingValueChange)
                    )
                ),
                Footer(Button(Keys.apply_filters, GoToColleges))
            )
        );

    /// <summary>A heading over a card that holds its controls.</summary>
    private Node Section(string key, params IElement[] controls)
    {
        // The heading is made without text and gets it from Open, through labels.
        var heading = Heading();
        labels.Add((heading, key, () => ""));
        return Column(Space.M, heading, Card(controls)).Margin(new Insets(Bottom: Space.M));
    }

    /// <summary>
    /// A chip without a suffix gets one that returns an empty text, so Open can call it on each
    /// entry without a null check.
    /// </summary>
    private ToggleNiceButton Toggle(string key, Action<bool> onToggle, Func<string>? suffix = null)
    {
        suffix ??= () => "";
        var toggle = ToggleChip(key, onToggle);
        labels.Add((toggle.text, key, suffix));
        toggles.Add(toggle);
        return toggle;
    }

    private GeneralDropdown Choices(string key, Action<string, bool> onItemToggle)
    {
        var list = FilterDropdown(onItemToggle, key);
        labels.Add((list.Caption, key, () => ""));
        return list;
    }

    /// <summary>
    /// Submitting the field applies the filter at once, just as the footer's button does.
    /// </summary>
    private FormField Digits(string key, Action<string> onChange)
    {
        var input = Field(
            type: InputContentType.Digits,
            label: key,
            onChange: onChange,
            onSubmit: GoToColleges,
            limit: MostDigits
        );
        labels.Add((input.Label, key, () => ""));
        return input;
    }
}
