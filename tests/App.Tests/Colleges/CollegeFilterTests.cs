/*
 * Checks how the displayed names chosen in a college filter become query parameters. Each test
 * changes one default filter step by step and compares its parameters as a single line, so later
 * expectations build on earlier calls.
 */
namespace Core.Tests;

public class CollegeFilterTests
{
    private readonly CollegeFilter filter = CollegeFilter.GetDefaultFilter();

    [Fact]
    public void ChoicesBecomeCodesAndOnlyTheirOwnDeselectionClearsThem()
    {
        filter.SetMission("Women-Only", selected: true);
        filter.SetReligion("Presbyterian", selected: true);
        filter.SetMajor("Agriculture, Agriculture Operations, and Related Sciences", selected: true);
        // Deselecting a name that is not the current choice changes nothing, so a late deselection
        // cannot wipe a newer choice.
        filter.SetMission("Men-Only", selected: false);
        filter.SetReligion("", selected: false);
        filter.SetMajor("History", selected: false);
        // Zero is a real limit and is sent, unlike an unset one.
        filter.minAveAnualCost = 0;
        Assert.Equal(
            "mission=women_only major=agriculture minAveAnualCost=0 pageSize=20 religion=103",
            Criteria()
        );

        filter.SetMission("Women-Only", selected: false);
        // Selecting an unknown or empty name clears the earlier choice.
        filter.SetReligion("Unheard of", selected: true);
        filter.SetMajor("", selected: true);
        Assert.Equal("minAveAnualCost=0 pageSize=20", Criteria());
    }

    [Fact]
    public void AnyPlaceSilencesTheChosenOnes()
    {
        filter.AddRegion("Far West");
        filter.AddRegion("Plains");
        filter.AddRegion("Far West");
        filter.AddState("Texas");
        filter.RemoveState("Utah");
        Assert.Equal("pageSize=20 region=8 region=4 states=TX", Criteria());

        // The empty name means any place. It hides the chosen regions without forgetting them, and
        // removing it brings back 8 and 4 in the order they were added.
        filter.AddRegion("");
        Assert.Equal("pageSize=20 states=TX", Criteria());

        filter.RemoveRegion("");
        filter.AddState("");
        Assert.Equal("pageSize=20 region=8 region=4", Criteria());
    }

    /// <summary>
    /// Switches that are off are sent as False and dropped here to keep the expected lines short.
    /// </summary>
    private string Criteria() =>
        string.Join(
            ' ',
            filter
                .GetUrlFilterParams()
                .Where(pair => pair.Value != "False")
                .Select(pair => $"{pair.Key}={pair.Value}")
        );
}
