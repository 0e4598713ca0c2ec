namespace Core.Questions;

/// <summary>
/// A dialogue in which each question is one exchange: a partner says a line, and the learner says the reply.
/// One screen serves all the exchanges in a row, so its chat grows.
/// </summary>
public sealed partial class ConversationController
    : TypedQuestionScreenController<QuestionConversationModel>,
        ISpokenQuestion
{
    private QuestionConversationModel.AnswerModel answerModel = new();
    private string answer = "";

    /// <summary>This exchange is over, and whatever the recogniser still reports is ignored.</summary>
    private bool isFinish;

    public SpeechEvaluation CurrentEvaluation { get; set; }

    private IEnumerable<string> Accepted =>
        question.answers.Where(reply => reply.isCorrect || reply.isAlternative).Select(reply => reply.body);

    public override void Setup(QuestionConversationModel question)
    {
        base.Setup(question);
        if (!Accepted.Any())
            Log.Warning($"The conversation question {question.id} has no accepted answer.");
        (answer, CurrentEvaluation) = ("", SpeechEvaluation.None);
        isFinish = isAlreadyCreatedTheRightItem = false;
        answerModel = question.answers.FirstOrDefault(reply => !reply.isAlternative) ?? new();

        SilenceAudio();
        answerItem.avatar.Load(DataManager.user?.imageUrl);
        answerItem.Hidden();
        ShowExpectedReply();
        AddBotItem();
        AllowAudio(true);
        dock.Shown(true);
        microphone.Init(OnStartRecording, OnEndRecording, OnResults);
        Open();
        tutorialClips.StartTutorialClip(
            SpeechManager.speech.provider is IOSRecognizer
                ? ClipNames.ConversationIos
                : ClipNames.ConversationAndroid
        );
    }

    public override void SetInteractable(bool value)
    {
        base.SetInteractable(value);
        microphone.Interactable = value;
        // The ribbon rises where the button was.
        dock.Alpha = value ? 1 : 0;
    }

    public override bool AutoEvaluate() => CurrentEvaluation != SpeechEvaluation.Wrong;

    public override string GetRawAnswer() => answer;

    public override void OnCorrect(EvaluationModel evaluation) => Conclude();

    public override void OnIncorrect(EvaluationModel evaluation) => Conclude();

    public override void OnSkip()
    {
        CurrentEvaluation = SpeechEvaluation.Wrong;
        Conclude();
    }

    /// <summary>The chat stays where it is from one exchange to the next.</summary>
    public override void Open(OpenDirection direction) { }

    /// <inheritdoc cref="Open(OpenDirection)"/>
    public override void Close(CloseDirection direction) { }

    public override void Close()
    {
        if (IsDestroyed)
            return;
        SilenceAudio();
        AudioManager.instance.StopAllRoutines();
        base.Close();
    }

    private void Conclude()
    {
        isFinish = true;
        microphone.Restart();
        AddLearnerItem();
        AllowAudio(true);
    }

    private void OnStartRecording()
    {
        answerItem.Shown(true).ShowHeard(SpeechBubble.Silence, SpeechEvaluation.None);
        AddVelocityToScroll();
        SilenceAudio();
        AllowAudio(false);
    }

    private void OnEndRecording()
    {
        if (isFinish)
            return;
        AllowAudio(!MicrophoneController.KeepsListening);
        IsAnswered = answer != "";
    }

    private void OnResults(string text)
    {
        if (isFinish || text == "")
            return;
        Log.Info($"ConversationController\nOnResults - Value: {text}");
        CurrentEvaluation = SpeechUtilities.GetBestEvaluation(Accepted, text);
        var isGood = CurrentEvaluation == SpeechEvaluation.Good;
        answer = isGood ? question.answers.FirstOrDefault(reply => reply.isCorrect)?.body ?? text : text;
        answerItem.ShowHeard(answer, CurrentEvaluation);
        AddVelocityToScroll();
        if (isGood)
            Finish();
    }

    /// <summary>A test judges nothing by itself, and needs the answer reported so that it can be handed in.</summary>
    private void Finish()
    {
        isFinish = true;
        microphone.StopRecording();
        microphone.Interactable = false;
        IsAnswered = true;
        OnForceEvaluate?.Invoke();
    }
}
