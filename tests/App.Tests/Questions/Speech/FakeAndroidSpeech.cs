/*
 * Lets a test play the recogniser by raising its events, while starting and stopping do nothing.
 */
namespace Core.Tests;

/// <summary>An Android phone's recogniser, on which the microphone has not been allowed yet.</summary>
public sealed class FakeAndroidSpeech : IAndroidSpeech
{
    public event Action<string>? Heard;

    public event Action? SpeechEnded;

    public event Action<string>? Failed;

    public string Language { get; set; } = "";

    public List<string> AskedFor { get; } = [];

    /// <summary>
    /// Reports the text first and the end of speech second, so a listener has the words when speech
    /// ends.
    /// </summary>
    public void Hear(string text)
    {
        Heard?.Invoke(text);
        SpeechEnded?.Invoke();
    }

    public void Fail(string reason) => Failed?.Invoke(reason);

    public void EnsureHostView() { }

    public void Start(string prompt) { }

    public void Stop() { }

    public bool IsGranted(string permission) => false;

    /// <summary>
    /// Only records the request; the permission stays refused afterwards.
    /// </summary>
    public void AskFor(string permission) => AskedFor.Add(permission);
}
