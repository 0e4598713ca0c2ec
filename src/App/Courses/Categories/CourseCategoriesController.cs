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
        content.Clear();
        base.Open();
        Chrome.HideBars(this);
        StartRoutine(Setup());
    }

    public void OnSave() => StartRoutine(OnSaveRoutine());

    private IEnumerable<Wait> Setup()
    {
        CourseCategoryModel[] categories = [];
        yield return Repository.GetCategories(
            this,
            reply => categories = reply ?? [],
            RequestSettings.Foreground
        );
        if (categories.Length == 0)
            GoBack();
        else
            content.Show(categories);
    }

    private IEnumerable<Wait> OnSaveRoutine()
    {
        yield return Repository.PostCategories(
            this,
            DataManager.userId,
            content.SelectedIds,
            RequestSettings.Foreground
        );
        GoBack();
    }
}
