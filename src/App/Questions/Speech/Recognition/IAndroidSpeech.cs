namespace Core;

/// <summary>What an Android host gives the app for recognising speech. Its events come on the main thread.</summary>
public interface IAndroidSpeech
{
    /// <summary>A partial or a final result.</summary>
    event Action<string>? Heard;

    event Action? SpeechEnded;

    event Action<string>? Failed;

    string Language { set; }

    /// <summary>Makes sure that the hidden view in which the recogniser lives exists.</summary>
    void EnsureHostView();

    void Start(string prompt);

    void Stop();

    bool IsGranted(string permission);

    void AskFor(string permission);
}
