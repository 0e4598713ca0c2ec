/*
 * Lines up a normal speaker, a slow speaker and a video button of one size, without a card. Init
 * loads both recordings and binds the button, and Close stops the two players.
 */
namespace Core.Questions;

/// <summary>A recording at two speeds and a button that opens its video, without text.</summary>
public sealed class AudioSlowAudioYoutubeComponent : BodyComponent
{
    public AudioSlowAudioYoutubeComponent(Node node)
        : base(node) =>
        node.Holds(
            ButtonRow(
                audioMixedAudioSlowAudioYoutube = Speaker(MediumButton),
                slowAudioMixedAudioSlowAudioYoutube = SlowSpeaker(MediumButton),
                youtubeMixedAudioSlowAudioYoutube = VideoButton(MediumButton)
            )
        );

    public AudioClipPlayer audioMixedAudioSlowAudioYoutube { get; }

    public AudioClipPlayer slowAudioMixedAudioSlowAudioYoutube { get; }

    public NiceButton youtubeMixedAudioSlowAudioYoutube { get; }

    public void Init(string? audioUrl, string? slowAudioUrl, string? videoUrl, VideoProvider provider)
    {
        Load(audioMixedAudioSlowAudioYoutube, audioUrl);
        Load(slowAudioMixedAudioSlowAudioYoutube, slowAudioUrl);
        // Binding removes the button's earlier handlers, so one tap opens one video. A null
        // address is passed on as an empty string.
        BindVideo(youtubeMixedAudioSlowAudioYoutube, videoUrl, provider);
    }

    /// <summary>
    /// The video opens in the full-screen player, so only the recordings are stopped here.
    /// </summary>
    public override void Close()
    {
        audioMixedAudioSlowAudioYoutube.Stop();
        slowAudioMixedAudioSlowAudioYoutube.Stop();
    }
}
