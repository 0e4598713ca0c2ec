/*
 * Lets a test raise speech events by hand, whether or not a recording is running, and control when
 * a recording really ends.
 */
namespace Core.Tests;

/// <summary>An iPhone's recogniser, which can report at any time and can be slow to stop.</summary>
public sealed class FakePhoneSpeech : IIosSpeech
{
    public event Action<string>? Heard;

    public event Action? SpeechEnded;

    public event Action<string>? Failed;

    public bool HasRecognizer => true;

    public bool IsRecording { get; set; }

    public bool IsAllowed => true;

    public bool IsSlowToStop { get; set; }

    public string Language { get; set; } = "";

    public void Say(string words)
    {
        Heard?.Invoke(words);
        SpeechEnded?.Invoke();
    }

    public void Fail(string reason) => Failed?.Invoke(reason);

    public void Start(bool partialResults) => IsRecording = true;

    /// <summary>
    /// Ends the recording unless IsSlowToStop is set, in which case a running one goes on; an idle
    /// recogniser stays idle either way.
    /// </summary>
    public void Stop() => IsRecording &= IsSlowToStop;

    public void AskForMicrophone() { }

    public void AskForRecognition() { }
}
