namespace Core;

/// <summary>
/// Recognises speech on a desktop, and takes typed words in its place where that cannot be done. Nothing is
/// reported once a recording has stopped, so a question can stop it while it is being judged.
/// </summary>
public sealed class DesktopRecognizer : SpeechRecognizerProvider
{
    private string language = SpeechManager.DefaultLanguage;
    private IDesktopSpeech? speech;
    private IDisposable? recording;
    private int recordingNumber;

    /// <summary>The recording cannot hear, and waits for <see cref="Type"/>.</summary>
    public bool IsTyping { get; private set; }

    public override float? Level => recording is null ? null : speech?.Level;

    public override bool KeepsListening => recording is not null;

    public override void Init() => speech = Host.Current.Service<IDesktopSpeech>();

    public override void StartRecording()
    {
        StopRecording();
        var number = recordingNumber;
        recording = speech?.Listen(
            language,
            new SpeechCallbacks(
                Heard: text => WhileRecording(() => onPartialResult?.Invoke(text)),
                Ended: () => WhileRecording(() => onEnd?.Invoke()),
                Failed: reason => WhileRecording(() => FallBackToTyping(reason))
            )
        );
        IsTyping = recording is null;

        // A report may have been on its way from another thread when its recording stopped.
        void WhileRecording(Action report)
        {
            if (number == recordingNumber)
                report();
        }
    }

    public override void StopRecording()
    {
        recordingNumber++;
        recording?.Dispose();
        (recording, IsTyping) = (null, false);
    }

    /// <summary>Passes typed words on as the recording's result.</summary>
    public void Type(string text)
    {
        if (IsTyping && !string.IsNullOrWhiteSpace(text))
            onPartialResult?.Invoke(text.Trim());
    }

    public override void SetLanguage(string code) => language = code;

    public override void Reset() => StopRecording();

    /// <summary>A desktop has no permission that the app could ask for.</summary>
    public override void RequestAuthorization() { }

    public override bool IsAuthorized() => true;

    public override void ShowAuthorizationDialog() => AskForMicrophone(RequestAuthorization);

    private void FallBackToTyping(string reason)
    {
        StopRecording();
        IsTyping = true;
        onError?.Invoke(reason);
    }
}
