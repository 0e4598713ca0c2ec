namespace Core.Questions;

/// <summary>The microphone button. A press starts listening, once the permission is there, and the next one stops it.</summary>
public sealed partial class MicrophoneController : Component, IScreenListener
{
    private const float PermissionPollTime = 1;

    private SpeechManager? boundTo;
    private Action? onStartSpeech;
    private Action? onEndOfSpeech;
    private Action<string>? onResults;

    public enum State
    {
        Idle = 0,
        Starting = 1,
        Recording = 2,
        Stopping = 3,
    }

    /// <summary>Shared by all the buttons, since only one question listens at a time.</summary>
    public static State currentState { get; private set; }

    public bool Interactable
    {
        get => button.interactable;
        set => button.SetInteractable(value);
    }

    /// <summary>After the end of speech: a recording played now would still be taken for the learner's voice.</summary>
    public static bool KeepsListening => Provider.KeepsListening;

    private static SpeechRecognizerProvider Provider => SpeechManager.speech.provider;

    /// <summary>Resets the button, and takes the recogniser over from whichever had it before.</summary>
    public void Init(Action? onStartSpeech, Action? onEndOfSpeech, Action<string>? onResults)
    {
        // A reset may make the recogniser report, which is for neither the old handlers nor the new.
        boundTo = SpeechManager.speech;
        (boundTo.onResult, boundTo.onEnd) = (null, null);
        Restart();
        (this.onStartSpeech, this.onEndOfSpeech, this.onResults) = (onStartSpeech, onEndOfSpeech, onResults);
        (boundTo.onResult, boundTo.onEnd) = (OnResults, () => this.onEndOfSpeech?.Invoke());
    }

    public void Restart()
    {
        Provider.Reset();
        SetState(State.Idle);
    }

    public void StopRecording()
    {
        Provider.StopRecording();
        SetState(State.Idle);
        // Last, because the handler may have the answer judged, and that locks the button.
        onEndOfSpeech?.Invoke();
    }

    public void OnResults(string text)
    {
        onResults?.Invoke(text);
        niceMicro.OnRecord(text);
    }

    void IScreenListener.OnOpen() { }

    void IScreenListener.OnClose() => Release();

    protected override void OnDestroy() => Release();

    /// <summary>Stops the recogniser and lets go of it, unless a later button has taken it over.</summary>
    private void Release()
    {
        if (boundTo is null || boundTo.onResult != OnResults)
            return;
        (boundTo.onResult, boundTo.onEnd) = (null, null);
        boundTo.provider.Reset();
        StopAllRoutines();
        currentState = State.Idle;
    }

    private void OnPress()
    {
        if (!Provider.isReady)
            return;
        if (currentState == State.Idle)
        {
            SetState(State.Starting);
            StartRoutine(StartRecording());
        }
        else if (currentState == State.Recording)
            Finish();
    }

    /// <summary>Hands in what has been typed, if anything, and stops unless that has stopped it already.</summary>
    private void Finish()
    {
        (Provider as DesktopRecognizer)?.Type(typedSpeech.Text);
        if (currentState == State.Recording)
            StopRecording();
    }

    private IEnumerable<Wait> StartRecording()
    {
        if (!Provider.IsAuthorized())
            Provider.ShowAuthorizationDialog();
        while (!Provider.IsAuthorized())
        {
            if (!ScreenManager.Screens.Authorizations.IsOpen)
            {
                SetState(State.Idle);
                yield break;
            }
            yield return Wait.Seconds(PermissionPollTime);
        }

        Provider.StartRecording();
        onStartSpeech?.Invoke();
        SetState(State.Recording);
        yield return Wait.Until(() => Provider is DesktopRecognizer { IsTyping: true });
        OfferTyping();
    }

    private void OfferTyping()
    {
        typedSpeech.Text = "";
        typedSpeech.Shown(true).inputField.Focus();
        hint.Translated(Keys.microphone_typing);
    }

    private void SetState(State state)
    {
        Log.Info($"Set State to: {state}");
        currentState = state;
        Interactable = state is State.Idle or State.Recording;
        niceMicro.SetState(
            state switch
            {
                State.Starting => NiceMicrophone.State.Waiting,
                State.Recording => NiceMicrophone.State.Recording,
                _ => NiceMicrophone.State.Idle,
            }
        );
        hint.Translated(state == State.Recording ? Keys.microphone_listening : Keys.microphone_tap_to_speak);
        if (state != State.Idle)
            return;
        StopAllRoutines();
        typedSpeech.Hidden();
    }
}
