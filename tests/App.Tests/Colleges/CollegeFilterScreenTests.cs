/*
 * Checks that filter choices do not survive a change of learner. The same toggle and dropdown are
 * held across both openings, so they must be reset when the screen opens again after
 * DataManager.Clear.
 */
namespace Core.Tests;

public sealed class CollegeFilterScreenTests : UiTest
{
    [Fact]
    public void TheNextLearnerFindsNoneOfTheLastOnesChoices()
    {
        var filters = Screens.CollegeFilters;
        filters.Open();
        Step();
        var isPublic = filters
            .Node.FindAllBelow<ToggleNiceButton>()
            .Single(toggle => toggle.text.Text == "Public");
        var mission = filters.Node.FindAllBelow<GeneralDropdown>().First();
        isPublic.Select();
        mission.SelectOnly(1);
        Assert.Equal("Women-Only", mission.text.Text);

        DataManager.Clear();
        filters.Open();
        Step();
        filters.GoToColleges();

        Assert.False(isPublic.Selected);
        Assert.Equal("Any", mission.text.Text);
        // The reset must also reach the filter handed to the college list: an unset toggle is
        // still sent as False, while an unset mission is left out.
        var sent = Screens.Colleges.filter.GetUrlFilterParams().ToList();
        Assert.Contains(("public", "False"), sent);
        Assert.DoesNotContain(sent, pair => pair.Key == "mission");
    }
}
