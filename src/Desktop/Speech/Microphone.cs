/*
 * Records from the default device through an SDL audio stream. Open creates the stream and starts
 * it, after which SDL calls Drain on its own thread whenever sound arrives. Drain copies what is
 * waiting into a new array and hands it to the callback, which it finds through a GCHandle passed
 * as user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>The system's default recording device, open until disposed, as 16-bit mono sound.</summary>
internal sealed unsafe class Microphone : IDisposable
{
    /// <summary>
    /// Null when the audio system or the device could not be opened, which Open checks.
    /// </summary>
    private readonly SDL_AudioStream* stream;
    private GCHandle<Action<short[]>> sinkHandle;

    private Microphone(int frequency, Action<short[]> onSound)
    {
        sinkHandle = new GCHandle<Action<short[]>>(onSound);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_S16,
            channels = 1,
            freq = frequency,
        };
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_RECORDING,
                &format,
                &Drain,
                GCHandle<Action<short[]>>.ToIntPtr(sinkHandle)
            );
    }

    /// <summary>Starts handing sound to <paramref name="onSound"/>, on the device's thread. None without a device.</summary>
    public static Microphone? Open(int frequency, Action<short[]> onSound)
    {
        var microphone = new Microphone(frequency, onSound);
        // SDL opens such a stream paused, so no sound flows before this call.
        if (microphone.stream is not null && SDL_ResumeAudioStreamDevice(microphone.stream))
            return microphone;
        // The error is read before Dispose makes further SDL calls.
        Log.Info($"There is no microphone: {SDL_GetError()}");
        microphone.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream must go before the handle, or Drain could still look up a handle already
        // freed.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        sinkHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drain(nint sinkHandle, SDL_AudioStream* stream, int newBytes, int totalBytes)
    {
        // Takes all that is waiting, not just the new bytes: 1000 bytes make 500 samples. SDL
        // reports failure as a negative number, which becomes an empty array. Each call makes its
        // own array, so the receiver may keep it.
        var samples = new short[Math.Max(0, SDL_GetAudioStreamAvailable(stream)) / sizeof(short)];
        fixed (short* start = samples)
        {
            if (
                samples.Length > 0
                && SDL_GetAudioStreamData(stream, (nint)start, samples.Length * sizeof(short)) > 0
            )
                GCHandle<Action<short[]>>.FromIntPtr(sinkHandle).Target(samples);
        }
    }
}
