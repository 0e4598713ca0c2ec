namespace Core.Practice;

/// <summary>The bar above a question: the way out, progress, the clock, and the lives or the explanations.</summary>
public partial class PracticeTopBar : Component
{
    private const float ProgressTime = 0.25f;

    private ExplanationModel[] explanations = [];
    private Tween? progressMove;

    public void SetActionBack(Action? action)
    {
        back.Clicked.RemoveAll();
        if (action is not null)
            back.Clicked.Add(action);
    }

    /// <summary>At once: nothing but the way out and an empty progress bar.</summary>
    public void SetIdle()
    {
        status.Active = false;
        lifeAnimator.Hide();
        timerAnimator.Hide();
        challengeAnimator.Hide();
        progressMove?.Kill();
        progressSlider.Shown(true).Value = 0;
    }

    /// <summary>For a flight, in which time stands for both progress and lives. <see cref="SetIdle"/> undoes it.</summary>
    public void ShowOnlyTimer()
    {
        progressSlider.Hidden();
        SetTimerActive(true);
    }

    /// <summary><paramref name="max"/> is the last question's index, so the bar is full only once that is answered.</summary>
    public void SetProgress(int current, int max)
    {
        progressSlider.Max = max + 1;
        progressMove?.Kill();
        progressMove = Tween
            .Value(progressSlider.Value, current, ProgressTime, value => progressSlider.Value = value)
            .OwnedBy(this);
    }

    public void SetLifes(int value) => lifesText.Text = $"{Math.Max(value, 0)}";

    public void LosseLife() => LifeClips.Palpitation.DoAnimation(heart);

    public void LosseAllLife() => LifeClips.Losse.DoAnimation(heart);

    public void SetLifesActive(bool value)
    {
        status.Active |= value;
        lifeGo.Active |= value;
        lifeAnimator.DoShowOrHide(value);
    }

    public void SetTimerActive(bool value)
    {
        if (!value)
            timer.PauseCountdown();
        timerAnimator.DoShowOrHide(value);
    }

    public void SetChallenge(bool value) => challengeAnimator.DoShowOrHide(value);

    /// <summary>The explanations button and the lives counter share one place.</summary>
    public void SetExplanationsActive(bool value)
    {
        status.Active |= value;
        explanationsGO.Active |= value;
        explanationsAnim.DoShowOrHide(value, () => (explanationsGO.Active, lifeGo.Active) = (value, !value));
    }

    public void SetupExplanations(ExplanationModel[]? explanations)
    {
        lifeGo.Active = false;
        this.explanations = explanations ?? [];
        SetExplanationsActive(this.explanations.AreWorthShowing());
    }

    public void ShowExplanations() => explanations.Show();
}
