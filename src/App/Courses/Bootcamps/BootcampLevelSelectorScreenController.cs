namespace Core.Courses;

/// <summary>The first step into a bootcamp: the learner declares a level, or takes a test that finds it.</summary>
public sealed partial class BootcampLevelSelectorScreenController : ScreenController
{
    private readonly List<LevelItem> levelItems = [];
    private string? courseId;

    /// <summary>The bootcamp last loaded, on whose course the placement test runs.</summary>
    public BootcampModel? bootcamp { get; private set; }

    public LevelModel[] levels { get; private set; } = [];

    /// <summary>Going back from an error dialog leaves for the catalogue, also before this screen has opened.</summary>
    private static RequestSettings Loading => RequestSettings.Foreground.SetOnGoBack(OpenCourses);

    public static void OpenCourses() => Screens.Courses.Open();

    /// <summary>Shows the screen as it was left.</summary>
    public override void Open()
    {
        Chrome.HideBars(this);
        base.Open();
    }

    /// <summary>Selects a level that is listed already, or else loads a bootcamp: without an id, the last one.</summary>
    public void Open(string? courseId, string? levelName)
    {
        if (SelectLevel(levelName))
        {
            Open();
            return;
        }
        Restart();
        if (!string.IsNullOrEmpty(courseId))
            this.courseId = courseId;
        topBar.Show(i18n.Translate(Keys.level));
        StartRoutine(Setup());
    }

    /// <summary>Selects the first row of exactly this name, and tells whether there is one.</summary>
    public bool SelectLevel(string? levelName)
    {
        var row = string.IsNullOrEmpty(levelName)
            ? null
            : levelItems.Find(item => item.level.name == levelName);
        row?.toggle.Select();
        return row is not null;
    }

    public void Restart()
    {
        StopAllRoutines();
        Repository.Cancel(this);
        actions.Hidden();
        acceptButton.SetInteractable(false);
        toggleGroup.Clear();
        list.Clear();
        levelItems.Clear();
    }

    public IEnumerable<Wait> ShowLevels()
    {
        levels = [];
        if (bootcamp is not null)
            yield return Repository.GetBootcampLevels(
                this,
                bootcamp.id,
                reply => levels = reply ?? [],
                Loading
            );
        foreach (var level in levels)
        {
            var row = levelItemTemplate.Create(list.Rows);
            row.Init(level);
            row.toggle.OnToggle.Add(_ => acceptButton.SetInteractable(SelectedLevel() is not null));
            toggleGroup.AddItem(row.toggle);
            levelItems.Add(row);
        }
        actions.Shown(bootcamp is not null);
        list.Reveal(isEmpty: levels.Length == 0);
    }

    public void AcceptLevel()
    {
        if (bootcamp is not null && SelectedLevel() is { } level)
            StartRoutine(PutUserLevel(bootcamp, level));
    }

    public static void TakeATestButtonClick() =>
        Screens.Practice.Open(PracticeType.CourseDiagnostic, fromLevels: true);

    private LevelModel? SelectedLevel() => levelItems.Find(item => item.toggle.Selected)?.level;

    private IEnumerable<Wait> Setup()
    {
        yield return Repository.GetBootcamp(this, courseId, reply => bootcamp = reply, Loading);
        bootcampName.Saying(bootcamp?.course?.Name ?? bootcamp?.name);
        Open();
        yield return Wait.For(ShowLevels());
    }

    private IEnumerable<Wait> PutUserLevel(BootcampModel joined, LevelModel level)
    {
        yield return Repository.PutUserBootcampLevel(
            this,
            DataManager.userId,
            joined.courseId,
            level.name,
            RequestSettings.Foreground
        );
        Screens.BootcampGroups.Open(joined);
    }
}
