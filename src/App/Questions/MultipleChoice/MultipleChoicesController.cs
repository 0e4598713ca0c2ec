namespace Core.Questions;

/// <summary>A question answered by selecting one answer, or several, among texts, pictures or recordings.</summary>
public class MultipleChoicesController : TypedQuestionScreenController<QuestionMultipleChoicesModel>
{
    private readonly GeneralQuestionBodyFormatter body;
    private readonly ScrollView scroll;

    public MultipleChoicesController(Node node)
        : base(node) =>
        node.Add(scroll = QuestionPage(body = QuestionBody(), choices = new ChoiceList(new Node("Answers"))));

    /// <summary>The kinds of answer view.</summary>
    public enum ItemType
    {
        Text = 0,
        Image = 1,
        Full = 2,
        Audio = 3,
    }

    public ChoiceList choices { get; }

    /// <summary>A tap is never judged at once: the learner confirms with the check button.</summary>
    public bool isTwoSteps { get; protected set; }

    public bool IsReview { get; private set; }

    public override bool IsIgnorable => false;

    public override void Setup(QuestionMultipleChoicesModel question)
    {
        base.Setup(question);
        ComposeBody();
        SetAsFlight(false);
        choices.isMultiSelect = question.answers.Count(answer => answer.isCorrect) > 1;
        foreach (var answer in question.answers)
            AddAnswer(answer);
        choices.FixCellsSize(Node.Size);
        body.PlayVideo();
    }

    public override void SetupReview(QuestionMultipleChoicesModel question, QuestionResultModel result)
    {
        IsReview = true;
        Setup(question);
        choices.MarkReview(result.selectedAnswerId);
        choices.SetInteractive(false);
    }

    public override object GetAnswer() => choices.currentAnswers.ToArray();

    public override void SetAnswer(object? answer)
    {
        choices.Restore(answer);
        IsAnswered = true;
    }

    public override void SetInteractable(bool value)
    {
        base.SetInteractable(value);
        choices.SetInteractive(value);
    }

    public override bool AutoEvaluate() => choices.IsCorrect;

    public override string GetRawAnswer() => choices.RawAnswer;

    public override void OnCorrect(EvaluationModel evaluation)
    {
        choices.MarkCorrect();
        RevealCorrectAnswer();
    }

    public override void OnIncorrect(EvaluationModel evaluation)
    {
        choices.MarkIncorrect();
        RevealCorrectAnswer();
    }

    /// <summary>In a flight, a plain question text is centred and the question rests at the foot, below the sky.</summary>
    public void SetAsFlight(bool set)
    {
        if (body.bodySimple is not { } text)
            return;
        text.Align = set ? TextAlign.Center : TextAlign.Left;
        scroll.Content.Aligned(y: set ? Align.End : Align.Start);
    }

    protected override void OnSizeChanged() => choices.FixCellsSize(Node.Size);

    private void RevealCorrectAnswer()
    {
        if (choices.answers.LastOrDefault(view => view.isCorrect) is { } correct)
            scroll.KeepAboveRibbon(correct);
    }

    private void ComposeBody()
    {
        var (text, code) = (QuestionModelType)question.type switch
        {
            QuestionModelType.MultipleChoices or QuestionModelType.OpenMultipleChoices => (
                question.body,
                null
            ),
            QuestionModelType.CodeMultipleChoice => ((string?)null, question.body),
            _ => throw new ArgumentOutOfRangeException(
                nameof(question),
                question.type,
                "Not a choice question."
            ),
        };
        body.Setup(question, question.definitions, text, code);
    }

    private void AddAnswer(QuestionMultipleChoicesModel.AnswerModel answer)
    {
        var view = choices.Add(answer.id, answer.isCorrect, answer.body, answer.imageUrl, answer.audioUrl);
        isTwoSteps |= view is MC_Answer_Audio;
        if (!IsReview)
            view.onValueChanged.Add(value => OnTap(view, value));
    }

    private void OnTap(MC_Answer view, bool value)
    {
        choices.Select(view, value);
        OnChangeAnswer?.Invoke();
        if (value)
            AudioManager.instance.PlayAudio(view.AudioClip, null, execute: true);
        if (choices.isMultiSelect || !IsAnswered)
            IsAnswered = choices.currentAnswers.Count > 0;

        if (isTwoSteps)
            return;
        if (!choices.isMultiSelect && IsAnswered)
            OnForceEvaluate?.Invoke();
        else if (value && view.AudioClip is null)
            AudioManager.instance.PlayClick();
    }
}
