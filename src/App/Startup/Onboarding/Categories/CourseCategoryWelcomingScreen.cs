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
        StartRoutine(LoadCategories());
    }

    public void OnContinue() => StartRoutine(SaveCategories());

    private IEnumerable<Wait> LoadCategories()
    {
        CourseCategoryModel[] categories = [];
        yield return Repository.GetCategories(
            this,
            reply => categories = reply ?? [],
            RequestSettings.Foreground
        );
        if (categories.Length == 0)
            Continue();
        else
            content.Show(categories);
    }

    private IEnumerable<Wait> SaveCategories()
    {
        yield return Repository.PostCategories(
            this,
            DataManager.userId,
            content.SelectedIds,
            RequestSettings.Foreground
        );
        Continue();
    }
}
