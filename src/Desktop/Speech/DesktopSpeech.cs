/*
 * Turns microphone sound into recognised words. The device's thread runs Take, which updates the
 * level and queues the samples; a background task runs Recognise, which feeds them to the decoder
 * one utterance at a time and posts callbacks to the stage. Recordings share one decoder, so their
 * tasks are chained and run one after another. Disposing what Listen returned ends the recording.
 */
using System.Collections.Concurrent;
using Core;

namespace Quorvel.Desktop;

/// <summary>Hears English through the microphone and recognises it on this machine, off the main thread.</summary>
public sealed class DesktopSpeech(Stage stage) : IDesktopSpeech
{
    /// <summary>How far below full scale a sound still moves the level bars, in decibels.</summary>
    private const float LevelRange = 50;

    /// <summary>
    /// Loads on first use, which is in Recognise and so off the caller's thread.
    /// </summary>
    private readonly Lazy<SphinxDecoder?> decoder = new(SphinxDecoder.Load);
    private Task lastRecording = Task.CompletedTask;
    /// <summary>
    /// Written on the device's thread and read from others, hence volatile.
    /// </summary>
    private volatile float level;

    public float Level => level;

    public IDisposable? Listen(string language, SpeechCallbacks callbacks)
    {
        if (!language.StartsWith("en", StringComparison.Ordinal) || !SphinxDecoder.IsInstalled)
            return null;

        // Sound queues up while the model loads, so the first words are not lost.
        var sound = new BlockingCollection<short[]>();
        level = 0;
        if (Microphone.Open(SphinxDecoder.Frequency, Take) is not { } microphone)
            return null;
        // Waits for the previous recording to let go of the decoder, even if that one failed.
        // Meanwhile this one's sound gathers in its own queue.
        lastRecording = lastRecording.ContinueWith(
            _ => Recognise(sound, callbacks),
            TaskContinuationOptions.LongRunning
        );
        return new Recording(microphone, sound);

        void Take(short[] samples)
        {
            level = LevelOf(samples);
            sound.Add(samples);
        }
    }

    /// <summary>
    /// Mean power against full scale, in decibels, mapped so that -50 gives 0 and full scale 1. At
    /// a tenth of full amplitude the power is 0.01, or -20 decibels, which gives 0.6. It needs at
    /// least one sample, because Average throws on none.
    /// </summary>
    private static float LevelOf(short[] samples)
    {
        var power =
            samples.Average(sample => (float)sample * sample) / ((float)short.MaxValue * short.MaxValue);
        return Maths.Clamp01(1 + 10 * MathF.Log10(power) / LevelRange);
    }

    private void Recognise(BlockingCollection<short[]> sound, SpeechCallbacks callbacks)
    {
        try
        {
            var loaded = decoder.Value ?? throw new IOException("The English speech model is not installed.");
            while (!sound.IsAddingCompleted)
                HearUtterance(loaded, sound, callbacks);
        }
        catch (Exception error) when (error is IOException or TypeLoadException)
        {
            stage.Post(() => callbacks.Failed(error.Message));
        }
    }

    /// <summary>Reports the words as they change, until the voice pauses or the recording stops.</summary>
    private void HearUtterance(
        SphinxDecoder loaded,
        BlockingCollection<short[]> sound,
        SpeechCallbacks callbacks
    )
    {
        var (reported, hasBegun) = ("", false);
        loaded.BeginUtterance();
        // TakeWhile drops what is still queued once the recording stops; the enumerable alone
        // would first work through all of it.
        foreach (var samples in sound.GetConsumingEnumerable().TakeWhile(_ => !sound.IsAddingCompleted))
        {
            loaded.Feed(samples);
            if (hasBegun && !loaded.HearsSpeech)
                break;
            // Set before Report, which stays silent until a voice has been heard.
            hasBegun = loaded.HearsSpeech;
            Report(loaded.Words);
        }
        loaded.EndUtterance();
        // Ending the utterance can change the best guess, so it is reported once more if it
        // differs.
        Report(loaded.Words);
        // An utterance without reported words, such as mere noise, ends unannounced.
        if (reported != "")
            stage.Post(callbacks.Ended);

        void Report(string words)
        {
            if (!hasBegun || words == "" || words == reported)
                return;
            reported = words;
            stage.Post(() => callbacks.Heard(words));
        }
    }

    private sealed class Recording(Microphone microphone, BlockingCollection<short[]> sound) : IDisposable
    {
        public void Dispose()
        {
            // The microphone closes first, since Take would throw if it added to a completed
            // queue.
            microphone.Dispose();
            sound.CompleteAdding();
        }
    }
}
