namespace Core.Questions;

// Playing by itself: the question's recording, the turn, the answer's recording.
public sealed partial class FlashCardController : IAutoPlayableQuestion
{
    private const float SilentAnswerTime = 1.5f;

    private Routine? autoPlay;

    public bool IsPlaying { get; set; }

    public bool IsLast(QuestionModel[] questions, int index) => !IsCard(questions, index + 1);

    public bool CanPlay(QuestionModel[] questions, int index) =>
        IsCard(questions, index - 1) || IsCard(questions, index + 1);

    public void Play(Action onCompleted)
    {
        autoPlay?.Stop();
        answerToggle.Interactable = false;
        autoPlay = StartRoutine(PlayThrough().OnFinish(onCompleted));
    }

    /// <summary>Gives the card back to the learner. A turn that is under way is finished.</summary>
    public void Stop()
    {
        autoPlay?.Stop();
        answerToggle.Interactable = true;
    }

    private static bool IsCard(QuestionModel[] questions, int index) =>
        questions.ElementAtOrDefault(index)?.type == (int)QuestionModelType.FlashCard;

    private IEnumerable<Wait> PlayThrough()
    {
        // The practice is still setting this question up, and must not hear of an answer before it has finished.
        yield return Wait.Frame;
        if (state == FlashCardState.OnQuestion)
        {
            yield return Wait.For(questionSide.HearOut());
            yield return Toggle(true);
            if (!answerSide.HasAudio)
                yield return Wait.Seconds(SilentAnswerTime);
        }
        yield return Wait.For(answerSide.HearOut());
    }
}
