namespace Core.Questions;

/// <summary>The base of the questions that end in a choice: a body over a list of answers, and what a tap on one does.</summary>
public abstract class ChoiceQuestionController<T> : TypedQuestionScreenController<T>
    where T : QuestionModel
{
    protected ChoiceQuestionController(Node node)
        : base(node) =>
        node.Add(scroll = QuestionPage(body = QuestionBody(), choices = new ChoiceList(new Node("Answers"))));

    public ChoiceList choices { get; }

    /// <summary>A tap is never judged at once: the learner confirms with the check button.</summary>
    public bool isTwoSteps { get; set; }

    public override bool IsIgnorable => false;

    protected GeneralQuestionBodyFormatter body { get; }

    /// <summary>The top of what the question shows: its instruction and body.</summary>
    public Node top => body.Node;

    protected ScrollView scroll { get; }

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

    /// <summary>Sizes the answers once all have been added, and reports a question that cannot be got right.</summary>
    protected void FinishChoices()
    {
        choices.FixCellsSize(Node.Size);
        if (choices.CorrectIds.Count == 0)
            Log.Warning($"Question {question.id} has no correct answer to choose");
    }

    protected void OnTap(MC_Answer view, bool value)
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

    /// <summary>
    /// A single choice keeps the answer that its key picks again; several are picked and taken back alike. An answer
    /// below the fold is brought into view first, as Tab brings it, since a press reaches only what can be seen.
    /// </summary>
    protected override void OnNumber(int number)
    {
        if (
            choices.answers.ElementAtOrDefault(number - 1) is not { } view
            || (view.isOn && !choices.isMultiSelect)
            || view.Node.FindBelow<KeyStop>() is not { CanFocus: true } stop
        )
            return;
        scroll.Reveal(view.Node, Space.L);
        stop.Press();
    }

    private void RevealCorrectAnswer()
    {
        if (choices.answers.LastOrDefault(view => view.isCorrect) is { } correct)
            scroll.KeepAboveRibbon(correct);
    }
}
