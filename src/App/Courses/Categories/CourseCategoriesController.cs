/*
 * Wraps a category picker in a page with a title bar and a save button; each opening clears and
 * reloads the picker, and both a save and an empty load are given GoBack as their way out.
 */
namespace Core.Courses;

/// <summary>Where the learner changes the categories that interest them. Leaving without saving keeps the old choice.</summary>
public sealed class CourseCategoriesController : ScreenController
{
    private readonly CategoryPicker content;

    public CourseCategoriesController(Node node)
        : base(node) =>
        node.Add(
            Page(
                TitleBar(Keys.course_categories, onBack: GoBack),
                PageBody(
                    Row(Space.L, Axo(Mascot.Reading, 280), Title(Keys.course_category_select).Share()),
                    content = new CategoryPicker(new Node("Categories"))
                ),
                Footer(Button(Keys.save, OnSave))
            )
        );

    public override void Open()
    {
        // Cleared before base.Open, so that what an earlier visit left is gone before the screen
        // shows.
        content.Clear();
        base.Open();
        Chrome.HideBars(this);
        content.Load(this, whenEmpty: GoBack);
    }

    public void OnSave() => content.Save(this, then: GoBack);
}
