namespace Core;

/// <summary>What a desktop host gives the app for recognising speech: its microphone and a recogniser together.</summary>
public interface IDesktopSpeech
{
    /// <summary>How loud the microphone is while it is open, from 0 to 1.</summary>
    float Level { get; }

    /// <summary>Listens until the result is disposed. None without a microphone, or a recogniser for the language.</summary>
    IDisposable? Listen(string language, SpeechCallbacks callbacks);
}

/// <summary>Where one recording reports, on the main thread.</summary>
/// <param name="Heard">The words of the current utterance, each time that they change.</param>
/// <param name="Ended">The utterance is over. Listening goes on.</param>
/// <param name="Failed">Nothing more will be heard, for the reason given.</param>
public sealed record SpeechCallbacks(Action<string> Heard, Action Ended, Action<string> Failed);
