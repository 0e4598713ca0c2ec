/*
 * Lets the learner narrow the catalogue by chips, several at a time. Each selected chip adds its
 * own section to the content column, and filteredCourseObjs holds exactly the selected chips.
 * While it has an entry the catalogue's own items are hidden, not destroyed, so they return
 * without a new build.
 */
namespace Core.Courses;

public sealed partial class CourseScreenController
{
    /// <summary>The title and the cards that each selected chip has placed.</summary>
    private readonly Dictionary<ChipController, IElement[]> filteredCourseObjs = [];

    private void SetupFilters(CatalogueShelves shelves)
    {
        foreach (var (name, courses) in shelves.Filters(i18n.Translate(Keys.most_popular)))
        {
            var chip = chipTemplate.Create(chips);
            chip.text.Text = name;
            chip.button.Clicked.Add(() => ToggleFilter(chip, courses));
            // Shown only from inside the loop: with no filters the bar stays hidden, as
            // ClearFilters left it.
            filterBar.Shown(true);
        }
        filterBar.ScrollToStart();
    }

    private void ToggleFilter(ChipController chip, CourseModel[] courses)
    {
        // Remove is both the test and the update: it succeeds only for a selected chip.
        if (filteredCourseObjs.Remove(chip, out var section))
        {
            chip.SetUnselected();
            Array.ForEach(section, element => element.Node.Destroy());
        }
        else
        {
            chip.SetSelected();
            var title = content.Add(Heading().Plain().Saying(chip.text.Text));
            filteredCourseObjs[chip] = [title, .. PlaceCards(courses, AppLayout.Default)];
        }
        // With two chips selected, dropping one leaves a count of 1 and the items stay hidden;
        // dropping the second brings them back.
        itemList.ForEach(item => item.Shown(filteredCourseObjs.Count == 0));
    }

    private void ClearFilters()
    {
        filterBar.Hidden();
        chips.DestroyChildren();
        filteredCourseObjs.Clear();
    }
}
