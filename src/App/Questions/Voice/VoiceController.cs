namespace Core.Questions;

/// <summary>A sentence to say aloud. A good result is judged on the spot, and any other waits for the check button.</summary>
public sealed partial class VoiceController
    : TypedQuestionScreenController<QuestionVoiceModel>,
        ISpokenQuestion
{
    private string answer = "";

    /// <summary>The grade stands, whatever the recogniser still reports, until the learner listens anew.</summary>
    private bool isSettled;

    public SpeechEvaluation CurrentEvaluation { get; set; }

    private IEnumerable<string> Accepted =>
        question
            .Answers.Where(phrase => phrase.isCorrect || phrase.isAlternative)
            .Select(phrase => phrase.body);

    private List<AudioClipPlayer> Players => body.Node.FindAllBelow<AudioClipPlayer>();

    public override void Setup(QuestionVoiceModel question)
    {
        base.Setup(question);
        if (!Accepted.Any())
            Log.Warning($"The voice question {question.id} has no accepted answer.");
        body.Setup(question);
        listener.Shown(string.IsNullOrEmpty(question.imageUrl) && string.IsNullOrEmpty(question.videoUrl));
        dock.Shown(true);
        microphone.Init(OnStartRecording, OnEndRecording, OnResults);
        answerPreview.Hidden().Say(SpeechBubble.Silence);
    }

    public override void SetInteractable(bool value)
    {
        base.SetInteractable(value);
        if (!value)
            Settle();
        microphone.Interactable = value;
        // The ribbon rises where the button was.
        dock.Alpha = value ? 1 : 0;
    }

    public override bool AutoEvaluate()
    {
        Settle();
        return CurrentEvaluation != SpeechEvaluation.Wrong;
    }

    public override string GetRawAnswer() => answer;

    private void Settle()
    {
        isSettled = true;
        if (MicrophoneController.currentState == MicrophoneController.State.Recording)
            microphone.StopRecording();
        else if (MicrophoneController.currentState == MicrophoneController.State.Starting)
            microphone.Restart();
    }

    private void OnStartRecording()
    {
        (answer, isSettled) = ("", false);
        IsAnswered = false;
        answerPreview.ShowGrade(SpeechEvaluation.None);
        answerPreview.label.Tinted(Tone.Disabled);
        // The recogniser would take a recording, slow or not, for the learner's voice.
        // That includes the one that the body is still waiting to play by itself.
        body.StopAllRoutines();
        foreach (var audio in Players)
        {
            audio.Stop();
            audio.Interactable = false;
        }
    }

    private void OnEndRecording()
    {
        foreach (var audio in Players)
            audio.Interactable = !MicrophoneController.KeepsListening;
        if (!isSettled)
            IsAnswered = answer != "";
    }

    private void OnResults(string text)
    {
        if (isSettled)
            return;
        Log.Info($"VoiceController\nOnResults - Value: {text}");
        CurrentEvaluation = SpeechUtilities.GetBestEvaluation(Accepted, text);
        var isGood = CurrentEvaluation == SpeechEvaluation.Good;
        answer = isGood ? question.Answers.Find(phrase => phrase.isCorrect)?.body ?? text : text;
        answerPreview.Shown(true).Say(answer);
        answerPreview.ShowGrade(CurrentEvaluation);

        if (isGood)
            Settle();
        if (CurrentEvaluation != SpeechEvaluation.Wrong)
            IsAnswered = true;
        if (isGood)
            OnForceEvaluate?.Invoke();
    }
}
