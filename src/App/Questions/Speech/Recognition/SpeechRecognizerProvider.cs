namespace Core;

/// <summary>The adapter between the speech manager and one platform's recogniser.</summary>
public abstract class SpeechRecognizerProvider
{
    /// <summary>Takes partial and final results alike. Like the other two callbacks, it is set after <see cref="Init"/>.</summary>
    public Action<string>? onPartialResult { get; set; }

    public Action<string>? onError { get; set; }

    public Action? onEnd { get; set; }

    /// <summary>Whether the microphone button may act now.</summary>
    public virtual bool isReady => true;

    /// <summary>How loud the learner is, from 0 to 1; none where the platform does not tell.</summary>
    public virtual float? Level => null;

    /// <summary>The microphone is open even though an utterance may have ended. A phone's closes at that point.</summary>
    public virtual bool KeepsListening => false;

    public abstract void Init();

    public abstract void StartRecording();

    public abstract void StopRecording();

    public abstract void SetLanguage(string code);

    /// <summary>Stops and clears a recording, also after an error.</summary>
    public abstract void Reset();

    public abstract void RequestAuthorization();

    public abstract bool IsAuthorized();

    public abstract void ShowAuthorizationDialog();

    /// <summary>Opens the permission screen with the microphone as its one entry.</summary>
    protected void AskForMicrophone(Action request) =>
        ScreenManager.Screens.Authorizations.Open(
            i18n.Translate(Keys.beforeStaring),
            i18n.Translate(Keys.microphoneAuthorizationDescription),
            [new(i18n.Translate(Keys.to_continue), request, IsAuthorized)]
        );
}
