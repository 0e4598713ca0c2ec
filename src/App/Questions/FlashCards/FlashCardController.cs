namespace Core.Questions;

/// <summary>A card with two sides. Turning it over is all the answer that it asks for.</summary>
public sealed partial class FlashCardController : TypedQuestionScreenController<QuestionFlashCardModel>
{
    private const float TurnTime = 0.3f;
    private const float HalfTurn = 180;

    private Tween? turn;

    public enum FlashCardState
    {
        OnQuestion = 0,
        FromQuestionToAnswer = 1,
        OnAnswer = 2,
        FromAnswerToQuestion = 3,
    }

    public FlashCardState state { get; private set; }

    public override void Setup(QuestionFlashCardModel question)
    {
        base.Setup(question);
        page.Shown(true);
        InteractableLinksTools.SetTextWithLinks(
            definitionText.Shown(question.definitions != ""),
            question.definitions
        );
        questionSide.Setup(question.Text, question.TextSpanish, question.ImageUrl, question.AudioUrl);
        if (question.Answers is [var answer, ..])
            answerSide.Setup(answer.Text, answer.TextSpanish, answer.ImageUrl, answer.AudioUrl);
        else
            Log.Warning($"Flash card {question.id} has no answer side");
        Pose(0);
    }

    public override void Open(OpenDirection direction)
    {
        Open();
        var entrance = direction == OpenDirection.FromRight ? rightAnimation : leftAnimation;
        entrance.ToStart(cardPivotTransform);
        entrance.DoAnimation(cardPivotTransform);
    }

    public override void Close(CloseDirection direction)
    {
        Stop();
        turn?.Kill();
        questionSide.StopAudio();
        answerSide.StopAudio();
        Node.Interactable = false;
        var entrance = direction == CloseDirection.ToRight ? rightAnimation : leftAnimation;
        entrance.DoInvertAnimation(cardPivotTransform).OnComplete(Close);
    }

    public void PlayQuestionAudio() => questionSide.PlayAudio();

    public void PlayAnswerAudio() => answerSide.PlayAudio();

    /// <summary>Turns the card from wherever it is, to the answer side for true.</summary>
    public Tween Toggle(bool value)
    {
        turn?.Kill();
        answerToggle.SetSilently(value);
        state = value ? FlashCardState.FromQuestionToAnswer : FlashCardState.FromAnswerToQuestion;
        IsAnswered = true;
        AudioManager.instance.PlayWoosh();
        var (from, to) = (cardTransform.TurnY, value ? HalfTurn : 0);
        return turn = TweenUtilities
            .Do(t => Pose(Maths.Lerp(from, to, t)), TurnTime)
            .OwnedBy(this)
            .OnComplete(() => Arrive(value));
    }

    /// <summary>The space bar turns the card as a tap does, wherever the focus is, unless a control took it.</summary>
    protected override void OnSpace() => cardStop.Press();

    private void OnToggle(bool value) => Toggle(value);

    /// <summary>The sides change over at the moment when the card is seen edge on.</summary>
    private void Pose(float angle)
    {
        cardTransform.TurnY = angle;
        answerSide.IsUp = angle >= HalfTurn / 2;
        questionSide.IsUp = !answerSide.IsUp;
    }

    private void Arrive(bool atAnswer)
    {
        state = atAnswer ? FlashCardState.OnAnswer : FlashCardState.OnQuestion;
        if (atAnswer && question.autoplay && !answerSide.WasAudioStarted)
            PlayAnswerAudio();
    }
}
