/*
 * Places one speaker before a text on a card; Init loads the recording and sets the text, and
 * Close silences the player.
 */
namespace Core.Questions;

/// <summary>A text with its recording.</summary>
public sealed class AudioBodyComponent : BodyComponent
{
    /// <summary>
    /// The speaker is created and stored first, then handed to the card as its button.
    /// </summary>
    public AudioBodyComponent(Node node)
        : base(node) => bodyMixedAudioBody = TextAfter(audioMixedAudioBody = Speaker());

    public AudioClipPlayer audioMixedAudioBody { get; }

    public FormulaLabel bodyMixedAudioBody { get; }

    public void Init(string? body, string? audioUrl)
    {
        Load(audioMixedAudioBody, audioUrl);
        bodyMixedAudioBody.Saying(body);
    }

    public override void Close() => audioMixedAudioBody.Stop();
}
