namespace Core.Practice;

/// <summary>
/// Everything around a question, in a practice and in its review: the top bar, the main and side buttons, the
/// ribbon, the extra actions and the index strip. It decides nothing; <c>hard</c> means without animation.
/// </summary>
public sealed partial class PracticeLayoutController : Component, IThemeListener
{
    private (Tone Front, Tone Back, Tone Label) buttonTones = (Tone.Primary, Tone.PrimaryDark, Tone.Contrast);

    public void SetButtonToActive() => RaiseButton(Tone.Primary, Tone.PrimaryDark);

    public void SetButtonColorToCorrect() => RaiseButton(Tone.Green, Tone.GreenDark);

    public void SetButtonColorToSemicorrect() => RaiseButton(Tone.Yellow, Tone.YellowDark, Tone.YellowInk);

    public void SetButtonColorToIncorrect() => RaiseButton(Tone.Red, Tone.RedDark);

    public void SetButtonToInactive() => button.SetInteractable(false);

    /// <summary>
    /// At rest the button is only an outline, so that it is not taken for one of the answers. Over the dim of the
    /// extra actions it has the card face of any disabled button, since the dim would show through an outline.
    /// </summary>
    public void Apply(AppTheme theme)
    {
        button.disableColor = DisabledFace(theme);
        button.graphicDisableColor = Tone.Disabled.In(theme);
        button.SetupColors(
            animate: false,
            buttonTones.Front.In(theme),
            buttonTones.Back.In(theme),
            buttonTones.Label.In(theme)
        );
    }

    public void ShowRibbon(
        RibbonStatus status,
        string? message,
        ExplanationModel[]? explanations,
        string? correctAnswer,
        bool timeEnd
    )
    {
        ribbon.Setup(status, message, correctAnswer, timeEnd);
        ribbon.SetExplanations(explanations);
        ribbon.animator.DoShow();
        HideExtraButtons();
    }

    /// <summary>How far the ribbon, once risen as it is now dressed, reaches over the foot of the question's area.</summary>
    public float RibbonCover
    {
        get
        {
            Node.LayoutNow();
            var foot = questionArea.CanvasRect.Bottom - Node.CanvasRect.Bottom;
            return Math.Max(0, ribbon.Node.Height - foot);
        }
    }

    public void HidenRibbon(bool hard) => Hide(ribbon.animator, hard);

    public void HideTopBar(bool hard) => Hide(topBar.animator, hard);

    public void HideAll(bool hard)
    {
        HideExtraButtons();
        HidenRibbon(hard);
        HideTopBar(hard);
        HideReviewIndex(hard);
        HidePlaySwitch();
        showIndexButton.Active = false;
    }

    public void ShowPlaySwitch() => autoPlayRow.Active = true;

    public void HidePlaySwitch() => autoPlayRow.Active = false;

    /// <summary>Replaces what switching off and switching on do.</summary>
    public void SetupAutoPlaySwitch(Action? onLeft, Action? onRight)
    {
        autoPlaySwitch.leftOption.RemoveAll();
        autoPlaySwitch.rightOption.RemoveAll();
        autoPlaySwitch.leftOption.Add(() => onLeft?.Invoke());
        autoPlaySwitch.rightOption.Add(() => onRight?.Invoke());
    }

    private static void Hide(ShowHideAnimator animator, bool hard)
    {
        if (hard)
            animator.Hide();
        else
            animator.DoHideIfShow();
    }

    private Color DisabledFace(AppTheme theme) =>
        extraButtonsOpen ? Tone.Card.In(theme) : Tone.Ground.In(theme).WithAlpha(0);

    /// <summary>Gives a disabled button the face that suits whether the extra actions are open.</summary>
    private void RepaintDisabledButton()
    {
        button.disableColor = DisabledFace(ThemeManager.currentTheme);
        if (!button.interactable)
            button.SetInteractable(false);
    }

    private void RaiseButton(Tone front, Tone back, Tone label = Tone.Contrast)
    {
        buttonTones = (front, back, label);
        Apply(ThemeManager.currentTheme);
        button.SetInteractable(true);
    }
}
