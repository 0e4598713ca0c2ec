/*
 * Wraps a CategoryPicker in a step of the welcome: Open clears and reloads it, and the footer
 * button saves the choice before the step ends.
 */
namespace Core.Startup;

/// <summary>The step at which the learner marks the course categories that interest them.</summary>
public sealed class CourseCategoryWelcomingScreen : WelcomingStepScreen
{
    private readonly CategoryPicker content;

    public CourseCategoryWelcomingScreen(Node node)
        : base(node) =>
        node.Add(
            Page(
                PageBody(
                    Title(Keys.course_category_select),
                    PetSaying(
                        petImage = AxoSpawner(Mascot.Reading, PetSize),
                        Body(Keys.course_category_pet_phrase)
                    ),
                    content = new CategoryPicker(new Node("Categories"))
                ),
                Footer(Button(Keys.btn_continue, OnContinue))
            )
        );

    public override void Open()
    {
        content.Clear();
        base.Open();
        // When there are no categories to offer, the step passes itself by without saving.
        content.Load(this, whenEmpty: Continue);
    }

    /// <summary>
    /// Continue runs only as the completion of the save, not at the tap.
    /// </summary>
    public void OnContinue() => content.Save(this, then: Continue);
}
