/*
 * Checks how sounds are played, mixed and read from wave files, on a headless stage that each test
 * gets anew together with a temporary folder. Length is measured in stage steps, which
 * FramesUntilSilent counts while the source is playing. The mixing test takes the place of a
 * device and pulls samples from the mixer itself.
 */
namespace Quorvel.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-");
    private readonly Stage stage;
    private readonly AudioSource source;

    public AudioTests()
    {
        stage = new Stage(new HeadlessHost(folder.FullName));
        source = stage.Root.Attach(node => new AudioSource(node));
    }

    public void Dispose()
    {
        stage.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Steady lasts 4000 / 8000 = 0.5 seconds, which is 30 steps at 60 a second; a pitch of 2
    /// halves that to 15.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    public void A_clip_ends_on_time_without_a_device(float pitch, int frames)
    {
        (source.Clip, source.Pitch) = (Steady(0.5f), pitch);
        source.Play();
        Assert.Equal(frames, FramesUntilSilent());
        Assert.True(stage.Host.Mixer.IsIdle);
    }

    [Fact]
    public void Play_goes_on_after_a_pause_and_starts_over_after_the_end()
    {
        source.Clip = Steady(0.5f);
        source.Position = 0.25f;
        source.Play();
        source.Pause();
        stage.Step();
        Assert.False(source.IsPlaying);

        // Playback goes on from 0.25 seconds, so 15 steps are left. The Play after the end begins
        // at zero and takes all 30.
        source.Play();
        Assert.Equal(15, FramesUntilSilent());
        source.Play();
        Assert.Equal(30, FramesUntilSilent());
    }

    [Fact]
    public void The_mixer_sums_clips_and_streams_under_the_master_volume()
    {
        var mixer = stage.Host.Mixer;
        (mixer.HasDevice, mixer.Volume) = (true, 0.5f);
        source.PlayOneShot(Steady(0.5f));
        source.PlayOneShot(Steady(0.5f), volume: 0.5f);
        var stream = new AudioStream();
        stream.Write([0.25f, -0.25f]);
        mixer.Add(stream);

        // The two one-shots give (0.5 + 0.25) * 0.5 = 0.375. The stream adds 0.125 to the first
        // sample, takes 0.125 from the second and has then run out.
        var output = new float[4];
        mixer.Read(output);
        Assert.Equal([0.5f, 0.25f, 0.375f, 0.375f], output);

        source.Enabled = false;
        mixer.Read(output);
        Assert.Equal(new float[4], output);
    }

    [Fact]
    public void A_wave_file_reads_back_and_other_bytes_are_refused()
    {
        var file = WaveFile.Write(new AudioClip([0.5f, -0.5f, 0, 1], 2, 8000));
        var clip = Assert.IsType<AudioClip>(AudioClip.Decode(file));
        Assert.Equal((2, 8000, 2), (clip.Channels, clip.Frequency, clip.FrameCount));
        Assert.Equal(-0.5f, clip.Samples[1], 0.001f);

        Assert.All(
            [
                [],
                file[..20],
                "<html>Not found</html>"u8.ToArray(),
            ],
            (byte[] bytes) => Assert.Null(AudioClip.Decode(bytes))
        );
    }

    /// <summary>Half a second at one level.</summary>
    private static AudioClip Steady(float level) => new([.. Enumerable.Repeat(level, 4000)], 1, 8000);

    /// <summary>
    /// The limit of 600 steps turns a sound that does not end into a wrong count instead of a hang.
    /// </summary>
    private int FramesUntilSilent()
    {
        var frames = 0;
        for (; source.IsPlaying && frames < 600; frames++)
            stage.Step();
        return frames;
    }
}
