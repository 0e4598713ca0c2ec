namespace Core.Practice;

// A run of flash cards can play itself, each card handing over to the next.
public sealed partial class PracticeScreenController
{
    private IAutoPlayableQuestion? autoPlayable;

    /// <summary>The auto-play switch is on, and the main button is ignored.</summary>
    public bool isPlayingQuestions { get; private set; }

    private void SetupAutoPlayableQuestion()
    {
        autoPlayable = questionController as IAutoPlayableQuestion;
        if (autoPlayable is null || !autoPlayable.CanPlay(Questions, questionIndex))
            HideAutoPlaySwitch();
        else if (isPlayingQuestions)
            autoPlayable.Play(EndQuestion);
        else
            layout.ShowPlaySwitch();
    }

    private void OnAutoPlay()
    {
        isPlayingQuestions = true;
        autoPlayable?.Play(EndQuestion);
    }

    private void OffAutoPlay()
    {
        isPlayingQuestions = false;
        autoPlayable?.Stop();
    }

    private void HideAutoPlaySwitch()
    {
        isPlayingQuestions = false;
        layout.HidePlaySwitch();
        layout.autoPlaySwitch.SetSilently(false);
    }

    private void ForgetAutoPlay()
    {
        autoPlayable?.Stop();
        autoPlayable = null;
        HideAutoPlaySwitch();
    }
}
