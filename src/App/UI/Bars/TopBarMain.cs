namespace Core.UI;

/// <summary>The bar of the learning path: the course's picture, a way back, and the streak, level and utility selectors.</summary>
public sealed partial class TopBarMain : ShowHideObject
{
    public const string KeySelectStreak = "selectStreak";
    public const string KeyUnselectStreak = "unselectStreak";
    public const string KeySelectLevel = "selectLevel";
    public const string KeyUnselectLevel = "unselectLevel";
    public const string KeySelectUtility = "selectUtility";
    public const string KeyUnselectUtility = "unselectUtility";

    // Known by their names in the directory, since asking it for a screen would build that screen.
    private const string CoursesScreen = "Courses";
    private const string LessonsScreen = "Lessons";

    private readonly TopBarSelector streak;
    private readonly TopBarSelector level;
    private readonly TopBarSelector utility;

    public ImagePlayer image { get; }

    public ButtonControler backButton { get; }

    public Clickable streakButton => streak.button;

    public Clickable levelButton => level.button;

    public Clickable utilityButton => utility.button;

    /// <summary>The days of the streak, kept up to date by the streak panel.</summary>
    public Label streakText { get; }

    /// <summary>The learner's level, kept up to date by the level panel.</summary>
    public Label levelText { get; }

    public Animator streakAnimator => streak.animator;

    public Animator levelAnimator => level.animator;

    public Animator utiliyAnimator => utility.animator;

    public Clickable selectCategoriesButton { get; }

    public Signal SelectCategoriesAction { get; } = new();

    /// <summary>The course whose picture is shown.</summary>
    public string? courseID { get; private set; }

    /// <summary>The picture is the one at <paramref name="imageUrl"/> when that is given, and otherwise the course's.</summary>
    public void Init(string? courseID, bool showBackButton, string? imageUrl = null)
    {
        if (showBackButton)
            backButton.animator.DoShowIfHide();
        else
            backButton.animator.DoHideIfShow();

        if (!string.IsNullOrEmpty(imageUrl))
            image.Load(imageUrl);
        else if (courseID != this.courseID)
            image.Load(string.IsNullOrEmpty(courseID) ? null : Repository.GetCourseImageUrl(courseID));
        this.courseID = courseID;
        selectCategoriesButton.Shown(
            DataManager.appConfigurations is { courseCategoriesEnabled: true }
                && string.IsNullOrEmpty(courseID)
        );
    }

    public void GoBack()
    {
        var manager = ScreenManager.screenManager;
        if (manager.currentScreen is { Node.Name: CoursesScreen })
            return;
        if (manager.currentDialog is { Node.Name: LessonsScreen, canvas.Enabled: true } lessons)
            lessons.CloseAs(ScreenType.Secondary);
        else
            manager.GoBack();
    }

    public void SelectStreak(bool select) =>
        streakAnimator.PlayAnim(select ? KeySelectStreak : KeyUnselectStreak);

    public void SelectLevel(bool select) =>
        levelAnimator.PlayAnim(select ? KeySelectLevel : KeyUnselectLevel);

    public void SelectUtility(bool select) =>
        utiliyAnimator.PlayAnim(select ? KeySelectUtility : KeyUnselectUtility);

    public void SetButtonsIdle()
    {
        streakAnimator.PlayAnim(TopBarSelector.Idle);
        levelAnimator.PlayAnim(TopBarSelector.Idle);
        utiliyAnimator.PlayAnim(TopBarSelector.Idle);
    }
}
