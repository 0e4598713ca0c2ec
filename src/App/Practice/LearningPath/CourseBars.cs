namespace Core.Practice;

/// <summary>Shows and hides the two shared bars as the screens of the current course have them.</summary>
public static class CourseBars
{
    public static void Show(ScreenController holder, MainBottomBar_Button tab)
    {
        Chrome.BottomBar.Show(holder);
        Chrome.TopBarMain.Show(holder);
        Chrome.BottomBar.SetActive(true, tab);
        Chrome.TopBarMain.SetButtonsIdle();
        ShowCourse();
    }

    public static void ShowCourse() => Chrome.TopBarMain.Init(DataManager.courseId, showBackButton: true);

    public static void Hide(ScreenController holder)
    {
        Chrome.BottomBar.Hide(holder);
        Chrome.TopBarMain.Hide(holder);
    }
}
