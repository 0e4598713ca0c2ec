/*
 * Checks how AudioManager shares out its sources: short sounds use a pool that grows, long clips
 * use main.
 */
namespace Core.Tests;

public sealed class AudioManagerTests : UiTest
{
    private static AudioManager Sound => AudioManager.instance;

    /// <summary>
    /// Read afresh on each use, since sources are added as sounds overlap.
    /// </summary>
    private static AudioSource[] Pool =>
        [.. Sound.Node.Components.ToArray().OfType<AudioSource>().Where(source => source != Sound.main)];

    [Fact]
    public void Overlapping_sounds_each_take_a_source_and_a_later_one_reuses_the_first()
    {
        for (var click = 0; click < 3; click++)
            Sound.PlayClick();
        Assert.Equal([true, true, true], Pool.Select(source => source.IsPlaying));

        StepSeconds(1);
        Sound.PlayClick();
        // All three had ended, so the first free source is taken and the pool stays at three.
        Assert.Equal([true, false, false], Pool.Select(source => source.IsPlaying));
    }

    [Fact]
    public void With_the_sound_off_a_short_sound_is_silent_and_the_main_clip_is_not()
    {
        DataManager.SetAppSettings(new SettingsModel(volumen: false, languageIndex: 0));
        Sound.PlayPop();
        Sound.PlayAudio(Sounds.TaDah);

        // The short sound still plays, only at volume 0, so the setting mutes it rather than
        // skipping it.
        Assert.Equal(0, Pool.Single(source => source.IsPlaying).Volume);
        Assert.Equal((true, 1f), (Sound.main.IsPlaying, Sound.main.Volume));
    }
}
