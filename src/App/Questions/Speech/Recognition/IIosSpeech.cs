namespace Core;

/// <summary>What an iOS host gives the app for recognising speech. Its events come on the main thread.</summary>
public interface IIosSpeech
{
    /// <summary>A partial or a final result.</summary>
    event Action<string>? Heard;

    event Action? SpeechEnded;

    /// <summary>A recording could not start, or broke off.</summary>
    event Action<string>? Failed;

    bool HasRecognizer { get; }

    bool IsRecording { get; }

    /// <summary>False while speech recognition is denied, restricted or not yet asked for.</summary>
    bool IsAllowed { get; }

    string Language { set; }

    void Start(bool partialResults);

    void Stop();

    void AskForMicrophone();

    void AskForRecognition();
}
