/*
 * Walks a fractional frame position through a clip and adds the interpolated samples to the
 * mixer's buffer, until MixInto returns false and Mixer.Read drops the voice.
 */
namespace Quorvel.Engine;

/// <summary>Plays a clip from a given second, resampled to the mixer's frequency.</summary>
internal sealed class ClipVoice(AudioClip clip, double startSeconds) : Voice
{
    private double position = startSeconds * clip.Frequency;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    internal override bool MixInto(Span<float> output, float gain)
    {
        var samples = clip.Samples;
        var (frames, channels) = (clip.FrameCount, clip.Channels);
        // Clip frames per output frame: a 44100 Hz clip at pitch 1 moves on by 0.91875.
        var stride = (double)Pitch * clip.Frequency / Mixer.Frequency;
        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels, position += stride)
        {
            // Without the check on frames, an empty looping clip would turn the position into NaN,
            // which gets past the end test below.
            if (Loop && frames > 0)
                position %= frames;
            if (position >= frames)
                return false;
            var frame = (int)position;
            var next = Loop ? (frame + 1) % frames : Math.Min(frame + 1, frames - 1);
            for (var side = 0; side < Mixer.Channels; side++)
            {
                // A mono clip gives both sides its channel 0.
                var channel = Math.Min(side, channels - 1);
                var (from, to) = (samples[frame * channels + channel], samples[next * channels + channel]);
                output[i + side] += float.Lerp(from, to, (float)(position - frame)) * gain;
            }
        }
        return true;
    }
}
