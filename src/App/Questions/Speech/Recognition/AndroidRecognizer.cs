/*
 * Turns the app's recogniser calls into calls on the Android host, and the host's events into the
 * provider's callbacks. Each handler set up by Init reads its callback only when an event arrives,
 * so callbacks assigned after Init still receive it.
 */
namespace Core;

/// <summary>Recognises speech on an Android phone.</summary>
public sealed class AndroidRecognizer(IAndroidSpeech speech) : SpeechRecognizerProvider
{
    private const string MicrophonePermission = "android.permission.RECORD_AUDIO";

    public override void Init()
    {
        speech.Heard += text => onPartialResult?.Invoke(text);
        speech.SpeechEnded += () => onEnd?.Invoke();
        speech.Failed += text => onError?.Invoke(text);
        speech.EnsureHostView();
    }

    public override void StartRecording() => speech.Start(prompt: "");

    public override void StopRecording() => speech.Stop();

    public override void SetLanguage(string code) => speech.Language = code;

    /// <summary>
    /// Nothing is held here between recordings, so stopping the host is the whole reset.
    /// </summary>
    public override void Reset() => StopRecording();

    public override void RequestAuthorization()
    {
        var granted = IsAuthorized();
        Log.Info($"Microphone permission granted: {granted}");
        if (!granted)
            speech.AskFor(MicrophonePermission);
    }

    public override bool IsAuthorized() => speech.IsGranted(MicrophonePermission);

    public override void ShowAuthorizationDialog() => AskForMicrophone(RequestAuthorization);
}
