/*
 * Drives the iOS host's listener, and reports through isReady when a start or a stop is still
 * settling. Both run as coroutines that hold _lock: a start for a fixed time, a stop until the
 * listener no longer records. Host events go on to the provider's callbacks, a failure only after
 * a Reset.
 */
namespace Core;

/// <summary>Recognises speech on an iPhone, whose recogniser must be left alone while a start or a stop settles.</summary>
public sealed class IOSRecognizer(IIosSpeech listener) : SpeechRecognizerProvider
{
    private const float SettlingTime = 1.5f;
    private const float PollTime = 1;

    private bool _lock;

    public override bool isReady => !_lock;

    public override void Init()
    {
        if (!listener.HasRecognizer)
            Log.Error("Speech not exists");
        listener.Heard += text => onPartialResult?.Invoke(text);
        listener.SpeechEnded += () => onEnd?.Invoke();
        listener.Failed += text =>
        {
            // The reset comes first, so isReady is already true when the error handler runs.
            Reset();
            onError?.Invoke(text);
        };
    }

    public override void StartRecording() => CoroutineManager.RunCoroutine(Start());

    public override void StopRecording() => CoroutineManager.RunCoroutine(Stop());

    public override void SetLanguage(string code) => listener.Language = code;

    public override void Reset()
    {
        _lock = false;
        if (listener.IsRecording)
            listener.Stop();
    }

    /// <summary>Only the permission screen's button asks here.</summary>
    public override void RequestAuthorization() { }

    public override bool IsAuthorized() => listener.IsAllowed;

    public override void ShowAuthorizationDialog() =>
        AskForMicrophone(() =>
        {
            listener.AskForMicrophone();
            listener.AskForRecognition();
        });

    private IEnumerable<Wait> Start()
    {
        listener.Start(partialResults: true);
        _lock = true;
        yield return Wait.Seconds(SettlingTime);
        _lock = false;
    }

    private IEnumerable<Wait> Stop()
    {
        _lock = true;
        if (listener.IsRecording)
            listener.Stop();
        // The listener may go on recording after Stop, so it is asked again every second. An idle
        // one skips the loop, and the lock opens without a wait.
        while (listener.IsRecording)
            yield return Wait.Seconds(PollTime);
        _lock = false;
    }
}
