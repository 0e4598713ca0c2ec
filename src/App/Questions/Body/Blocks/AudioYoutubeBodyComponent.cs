/*
 * Places a speaker and a video button before a text on a card. Init sets the text, loads the
 * recording and binds the video; Close stops the recording.
 */
namespace Core.Questions;

/// <summary>A text with its recording and a button that opens its video.</summary>
public sealed class AudioYoutubeBodyComponent : BodyComponent
{
    public AudioYoutubeBodyComponent(Node node)
        : base(node) =>
        bodyMixedYoutubeAudioBody = TextAfter(
            Row(Space.S, audioMixedYoutubeAudioBody = Speaker(), youtubeMixedYoutubeAudioBody = VideoButton())
        );

    public NiceButton youtubeMixedYoutubeAudioBody { get; }

    public AudioClipPlayer audioMixedYoutubeAudioBody { get; }

    public FormulaLabel bodyMixedYoutubeAudioBody { get; }

    public void Init(string? body, string? audioUrl, string? videoUrl, VideoProvider provider)
    {
        bodyMixedYoutubeAudioBody.Saying(body);
        Load(audioMixedYoutubeAudioBody, audioUrl);
        BindVideo(youtubeMixedYoutubeAudioBody, videoUrl, provider);
    }

    /// <summary>
    /// The button holds no player of its own, since its video opens on another screen, which leaves
    /// one thing to stop.
    /// </summary>
    public override void Close() => audioMixedYoutubeAudioBody.Stop();
}
