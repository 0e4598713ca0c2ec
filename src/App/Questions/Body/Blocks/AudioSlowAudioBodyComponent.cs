/*
 * Places a normal and a slow speaker side by side before a text on a card. Init fills all three,
 * and Close stops both players.
 */
namespace Core.Questions;

/// <summary>A text with its recording at two speeds.</summary>
public sealed class AudioSlowAudioBodyComponent : BodyComponent
{
    /// <summary>
    /// The inner row makes the two speakers a single element with a small gap, apart from the wider
    /// gap before the text.
    /// </summary>
    public AudioSlowAudioBodyComponent(Node node)
        : base(node) =>
        bodyMixedAudioSlowAudioBody = TextAfter(
            Row(
                Space.S,
                audioMixedAudioSlowAudioBody = Speaker(),
                slowAudioMixedAudioSlowAudioBody = SlowSpeaker()
            )
        );

    public AudioClipPlayer audioMixedAudioSlowAudioBody { get; }

    public AudioClipPlayer slowAudioMixedAudioSlowAudioBody { get; }

    public FormulaLabel bodyMixedAudioSlowAudioBody { get; }

    public void Init(string? body, string? audioUrl, string? slowAudioUrl)
    {
        bodyMixedAudioSlowAudioBody.Saying(body);
        Load(audioMixedAudioSlowAudioBody, audioUrl);
        Load(slowAudioMixedAudioSlowAudioBody, slowAudioUrl);
    }

    /// <summary>
    /// The base method does nothing, so each player must be stopped here by name.
    /// </summary>
    public override void Close()
    {
        audioMixedAudioSlowAudioBody.Stop();
        slowAudioMixedAudioSlowAudioBody.Stop();
    }
}
