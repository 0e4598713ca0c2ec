/*
 * Gives the app spoken words in two ways. Say hands text to the ScriptedSpeech that Provide has
 * set as the desktop's recogniser; Speak makes real sound, has SDL play it as the recording
 * device, and lets a DesktopSpeech behind that same object listen. The steps share the one
 * ScriptedSpeech in the journey's state.
 */
using System.Diagnostics;
using Core;
using Core.Questions;
using Core.UI;
using static SDL.SDL3;

namespace Quorvel.Driver;

/// <summary>The steps that speak into the microphone.</summary>
public static class SpeechSteps
{
    private static readonly TimeSpan LongestRecording = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private enum Kind
    {
        Missing,
        Guarded,
    }

    [Setup]
    public static void Provide(Journey journey) =>
        journey.Host.Provide<IDesktopSpeech>(journey.State<ScriptedSpeech>());

    [Step("microphone", "missing|guarded")]
    public static void Microphone(Journey journey, Arguments arguments)
    {
        journey.RequireNotLaunched();
        var speech = journey.State<ScriptedSpeech>();
        // "guarded" offers the same object as the phone's recogniser too, which has no permission
        // until the app asks for it.
        if (arguments.Choice<Kind>() == Kind.Missing)
            speech.IsMissing = true;
        else
            journey.Host.Provide<IAndroidSpeech>(speech);
    }

    [Step("say", "\"WORDS\" [so-far]")]
    public static void Say(Journey journey, Arguments arguments)
    {
        var speech = journey.State<ScriptedSpeech>();
        // Words said with no listener would be lost without an error, so the step waits for one.
        journey.WaitUntil(() => speech.IsListening ? null : "The microphone is not listening.");
        speech.Hear(arguments.Text("the words"), isFinal: !arguments.Take("so-far"));
    }

    /// <summary>SDL's disk driver makes a file the recording device, so that all of the desktop's own code takes part.</summary>
    [Step("speak", "\"WORDS\"")]
    public static void Speak(Journey journey, Arguments arguments)
    {
        // The folder has to last until the loop below ends, as the recording device reads its file
        // from there.
        using var folder = new ScratchFolder();
        SDL_SetHint(SDL_HINT_LOGGING, "quiet");
        // The override priority wins over a driver chosen in the environment. The hints are set
        // before the recogniser is made, as SDL picks its driver when audio starts.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_INPUT_FILE, Record(arguments.Text("the words"), folder.Path));
        // A second "speak" keeps the first recogniser and changes only the file.
        journey.State<ScriptedSpeech>().Real ??= new DesktopSpeech(journey.Stage);
        journey.Run("tap microphone");

        var clock = Stopwatch.StartNew();
        // Also ends when there is no question controller any more, since null does not match the
        // pattern.
        while (ScreenManager.Screens.Practice.questionController is { IsAnswered: false })
        {
            if (SpeechManager.speech.provider is DesktopRecognizer { IsTyping: true })
                throw new StepFailure("The microphone or the recogniser could not be opened.");
            if (clock.Elapsed > LongestRecording)
                throw new StepFailure("Nothing was heard that answers the question.");
            // The sound arrives in real time, so frames are paced to match; unpaced, the app's
            // time would run ahead of the recording.
            Thread.Sleep(FrameTime);
            journey.Step();
        }
    }

    /// <summary>Writes the words as raw sound in the format of SDL's recording devices, and returns the file.</summary>
    private static string Record(string words, string folder)
    {
        var (wave, raw) = (Path.Combine(folder, "words.wav"), Path.Combine(folder, "words.raw"));
        Run("flite", "-voice", "slt", "-t", words, "-o", wave);
        // Raw sound has no header to tell its format, so it must be exactly what the device
        // expects: 16-bit samples, 44100 a second, one channel, or 88200 bytes a second.
        Run("ffmpeg", "-nostdin", "-v", "error", "-i", wave, "-f", "s16le", "-ar", "44100", "-ac", "1", raw);
        return raw;
    }

    private static void Run(string program, params string[] arguments)
    {
        // The arguments go as a list, so spaces and quotes in the words need no escaping.
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new StepFailure($"{program} failed.");
    }
}
