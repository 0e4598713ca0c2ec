namespace Core.Courses;

/// <summary>The round button on the learning path, and the menu of quick trainings that it unfolds.</summary>
public sealed partial class TrainingController : Component
{
    public bool IsUnfolded => animator.isVisible;

    /// <summary>Offers the trainings with these <see cref="TrainingType"/> numbers. Without any there is no menu.</summary>
    public void Setup(int[]? options)
    {
        Node.Active = options is { Length: > 0 };
        foreach (var (type, button) in buttons.Index())
            button.Active = options?.Contains(type) is true;
        fan.Degree = FanSpread(buttons.Count(button => button.Active));
    }

    public void MainButtonHandler() => animator.DoShowOrHide(!IsUnfolded);

    public void Collapse() => animator.DoHideIfShow();

    public void Reset() => Collapse();

    public void StartTrainer(int type)
    {
        Collapse();
        ScreenManager.Screens.Practice.Open(PracticeType.Training, (TrainingType)type);
    }

    public void ShowChallengePopUp()
    {
        Collapse();
        ScreenManager.Screens.ChallengePresentation.Open();
    }
}
