using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>Plays the mixer on the system's default sound device. Without one the app runs silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockLength = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    public Speakers(Mixer mixer)
    {
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.Frequency,
        };
        // Without a sound card ALSA has nothing to offer but a screenful of errors.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(mixerHandle)
            );
        mixer.HasDevice = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasDevice)
            Log.Info($"There is no sound device: {SDL_GetError()}");
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    /// <summary>Runs on the device's thread, which plays silence when it is given nothing.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[BlockLength];
        for (; neededBytes > 0 && !mixer.IsIdle; neededBytes -= BlockLength * sizeof(float))
        {
            mixer.Read(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
