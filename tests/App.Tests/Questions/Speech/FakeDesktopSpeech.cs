namespace Core.Tests;

/// <summary>A desktop recogniser that hears only what a test reports through its recordings.</summary>
internal sealed class FakeDesktopSpeech : IDesktopSpeech
{
    public List<SpeechCallbacks> Recordings { get; } = [];

    public float Level => 0;

    public IDisposable Listen(string language, SpeechCallbacks callbacks)
    {
        Recordings.Add(callbacks);
        return new MemoryStream();
    }
}
