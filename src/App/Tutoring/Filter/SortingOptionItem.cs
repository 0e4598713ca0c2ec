/*
 * Reports its order to the filter screen when selected and nothing when deselected, so the screen
 * itself checks whether a sorting toggle is still on.
 */
namespace Core.Tutoring;

/// <summary>The toggle of one order of the tutors.</summary>
public sealed class SortingOptionItem : Component
{
    public SortingOptionItem(
        ToggleNiceButton toggle,
        FilterTutorsScreenController screen,
        TutorFilterSortingOption option
    )
        : base(toggle.Node)
    {
        (this.toggle, this.option) = (toggle, option);
        toggle.OnSelected.Bind(() => screen.SetTutorsFilterBy(option));
    }

    public ToggleNiceButton toggle { get; }

    public TutorFilterSortingOption option { get; }
}
