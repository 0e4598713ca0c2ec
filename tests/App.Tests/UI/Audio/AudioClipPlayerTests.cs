/*
 * Checks the speaker button that plays a clip through the shared main source of AudioManager. As
 * there is one such source, starting a speaker ends the one before it. Each speaker made by
 * Reporting writes its name to a list when it ends, which shows who ended and how often.
 */
namespace Core.Tests;

public sealed class AudioClipPlayerTests : UiTest
{
    /// <summary>
    /// 8000 samples at 8000 a second in one channel: one second of silence.
    /// </summary>
    private readonly AudioClip second = new(new float[8000], 1, 8000);
    private readonly List<string> ended = [];

    private static AudioSource Main => AudioManager.instance.main;

    [Fact]
    public void Play_waits_for_the_clip_and_the_button_comes_to_rest_at_its_end()
    {
        var speaker = Show(Reporting("a"));
        speaker.Restart();
        speaker.Play(true);
        // Without a clip the button can't be pressed, so this tap changes nothing.
        Tap(speaker);
        Assert.Equal((false, false), (speaker.isPlaying, speaker.Interactable));

        // The earlier Play was remembered, so the clip's arrival starts it without another press.
        speaker.Setup(second);
        Step(2);
        Assert.Equal((true, true), (speaker.isPlaying, Main.IsPlaying));
        StepSeconds(2);
        Assert.Equal(["a"], ended);
        Assert.Equal((false, false), (speaker.isPlaying, Tween.IsAnyPlaying(speaker)));
    }

    [Fact]
    public void A_second_press_stops_it_and_a_third_plays_again()
    {
        var speaker = Show(Reporting("a"));
        speaker.Setup(second);
        Tap(speaker);
        Tap(speaker);
        Step();
        // Stopping by hand reports an end too, just as reaching the end of the clip does.
        Assert.Equal((false, 1), (Main.IsPlaying, ended.Count));

        Tap(speaker);
        Step(10);
        Assert.Equal((true, true), (speaker.isPlaying, Main.IsPlaying));
    }

    [Fact]
    public void Another_speaker_finishes_the_one_before_unless_that_is_gone()
    {
        AudioClipPlayer[] speakers = [Reporting("a"), Reporting("b"), Reporting("c")];
        Show(Row(speakers));
        Array.ForEach(speakers, speaker => speaker.Setup(second));
        Tap(speakers[0]);
        Tap(speakers[1]);
        Assert.Equal((false, true), (speakers[0].isPlaying, speakers[1].isPlaying));

        speakers[1].Node.DestroyNow();
        speakers[2].Play(true);
        // The second speaker is destroyed while it plays, so the third starts without calling its
        // onEnd.
        Assert.Equal(["a"], ended);
        Assert.True(Main.IsPlaying);
    }

    private AudioClipPlayer Reporting(string name)
    {
        var speaker = Speaker();
        speaker.onEnd = () => ended.Add(name);
        return speaker;
    }
}
