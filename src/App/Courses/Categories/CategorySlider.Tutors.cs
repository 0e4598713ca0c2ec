/*
 * Fills the same strip that courses use with tutor cards of one fixed size, made from a template
 * inside the shared container.
 */
namespace Core.Courses;

public sealed partial class CategorySlider
{
    private const float TutorItemsWidth = 900;
    private const float TutorItemsHeight = 300;

    private readonly ITemplate<TutorItem> tutorTemplate = Template(card => new TutorItem(card));

    /// <summary>Fills the strip with tutors. Back from one's profile leads to the catalogue.</summary>
    public void Init(TutorModel[] tutors, ScrollView? parentScroll, string? title)
    {
        this.title.Saying(title).Shown(!string.IsNullOrEmpty(title));
        nestedScroll.parentScroll = parentScroll;
        foreach (var tutor in tutors)
            tutorTemplate
                .Create(container)
                .Sized(TutorItemsWidth, TutorItemsHeight)
                .Show(tutor, onBack: () => ScreenManager.Screens.Courses.Open());
        viewAllObj.Hidden();
        // This path never starts ArrowAnim, so the arrow has to be put away here.
        arrow.Hidden();
    }
}
