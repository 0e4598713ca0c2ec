/*
 * Loads a bootcamp's groups and lets the learner pick one to enrol in. Open clears the screen and
 * starts ShowGroups, which adds a row per group and ties its toggle to FollowSelection. That
 * method enables the confirm button and slides the ribbon in only while a row is selected. Enrolle
 * then opens the selected group's page.
 */
namespace Core.Courses;

/// <summary>The groups of a bootcamp. The learner picks one, and enrols on its page in the browser.</summary>
public sealed partial class BootcampGroupsScreenController : ScreenController
{
    private const float RibbonTime = 1;

    private readonly List<GroupItem> groupItems = [];
    private BootcampModel bootcamp = new();

    private static Vector2 RibbonAway => new(0, -2 * RibbonHeight);

    public static void GoToLevels() => Screens.BootcampLevelSelector.Open();

    /// <summary>
    /// Reopens with the bootcamp given last, and so loads its groups again.
    /// </summary>
    public override void Open() => Open(bootcamp);

    public void Open(BootcampModel bootcamp)
    {
        // Ends the previous load first, so a late reply cannot add another bootcamp's rows to this
        // one's.
        Restart();
        this.bootcamp = bootcamp;
        topBar.Show(i18n.Translate(Keys.groups));
        Chrome.HideBars(this);
        base.Open();
        StartRoutine(ShowGroups());
    }

    public override void Close()
    {
        Restart();
        base.Close();
    }

    public void Restart()
    {
        StopAllRoutines();
        Repository.Cancel(this);
        inscribeButton.SetInteractable(false);
        toggleGroup.Clear();
        list.Clear();
        groupItems.Clear();
        // The slide is stopped before the ribbon is put away, or its next step would move it back.
        Tween.KillAll(ribbon);
        ribbon.AnchoredPosition = RibbonAway;
    }

    public void Enrolle()
    {
        // Without a selected row nothing opens and the screen stays.
        if (SelectedGroup() is not { } group)
            return;
        Host.Current.OpenWebPage(group.enrollmentLink);
        Screens.Courses.Open();
    }

    public void ShowRibbon() => SlideRibbon(Vector2.Zero);

    public void HideRibbon() => SlideRibbon(RibbonAway);

    private void SlideRibbon(Vector2 target)
    {
        // Only one slide may run at a time, since show and hide write the same position.
        Tween.KillAll(ribbon);
        TweenUtilities
            .Do(t => ribbon.AnchoredPosition = Maths.Lerp(ribbon.AnchoredPosition, target, t), RibbonTime)
            .OwnedBy(ribbon);
    }

    private BootcampGroupModel? SelectedGroup() => groupItems.Find(item => item.toggle.Selected)?.group;

    private IEnumerable<Wait> ShowGroups()
    {
        BootcampGroupModel[] groups = [];
        yield return Repository.GetBootcampGroups(
            this,
            bootcamp.id,
            DataManager.userId,
            reply => groups = reply ?? [],
            RequestSettings.Foreground
        );
        foreach (var group in groups)
        {
            var row = groupItemTemplate.Create(list.Rows);
            row.Init(group);
            groupItems.Add(row);
            toggleGroup.AddItem(row.toggle);
            row.toggle.OnToggle.Add(_ => FollowSelection());
        }
        list.Reveal(isEmpty: groups.Length == 0);
    }

    private void FollowSelection()
    {
        // Asks the rows rather than the toggle event, so the answer does not depend on which row
        // reported the change.
        var hasGroup = SelectedGroup() is not null;
        inscribeButton.SetInteractable(hasGroup);
        if (hasGroup)
            ShowRibbon();
        else
            HideRibbon();
    }
}
