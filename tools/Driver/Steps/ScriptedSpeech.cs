/*
 * Passes scripted words to whatever listener the app has set. The desktop hands its callbacks to
 * Listen, while on the phone's side Start wraps the events in callbacks of the same type, so Hear
 * serves both. The listener field alone decides whether it counts as listening.
 */
using Core;

namespace Quorvel.Driver;

/// <summary>A recogniser that hears what the journey says. It stands in for a desktop's, or for a phone's with its permission.</summary>
internal sealed class ScriptedSpeech : IDesktopSpeech, IAndroidSpeech, IDisposable
{
    private SpeechCallbacks? listener;
    private bool isGranted;

    public event Action<string>? Heard;

    public event Action? SpeechEnded;

    public event Action<string>? Failed;

    /// <summary>Takes the desktop's recordings over.</summary>
    public IDesktopSpeech? Real { get; set; }

    public bool IsMissing { get; set; }

    public bool IsListening => listener is not null;

    public float Level => Real?.Level ?? 0.7f;

    public string Language { get; set; } = "";

    public void Hear(string words, bool isFinal)
    {
        // The field is read again for Ended, so a listener that stops on hearing the words gets no
        // second call.
        listener?.Heard(words);
        if (isFinal)
            listener?.Ended();
    }

    public IDisposable? Listen(string language, SpeechCallbacks callbacks)
    {
        // The listener stays unset here, so IsListening does not follow the real recogniser.
        if (Real is not null)
            return Real.Listen(language, callbacks);
        listener = IsMissing ? null : callbacks;
        // Disposing the returned handle stops the listening; null tells the caller that there is
        // no microphone.
        return IsListening ? this : null;
    }

    public void Start(string prompt) =>
        listener = new(
            words => Heard?.Invoke(words),
            () => SpeechEnded?.Invoke(),
            reason => Failed?.Invoke(reason)
        );

    public void Stop() => listener = null;

    public void Dispose() => Stop();

    public void EnsureHostView() { }

    public bool IsGranted(string permission) => isGranted;

    public void AskFor(string permission) => isGranted = true;
}
