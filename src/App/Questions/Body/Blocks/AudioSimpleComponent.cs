/*
 * Shows a large speaker and a smaller slow one in a row without a card. Init loads them, and Close
 * stops both.
 */
namespace Core.Questions;

/// <summary>A recording without text, and perhaps the same spoken slowly.</summary>
public sealed class AudioSimpleComponent : BodyComponent
{
    public AudioSimpleComponent(Node node)
        : base(node) =>
        node.Holds(
            ButtonRow(audioSimple = Speaker(LargeButton), audioSlowSimple = SlowSpeaker(MediumButton))
        );

    public AudioClipPlayer audioSimple { get; }

    public AudioClipPlayer audioSlowSimple { get; }

    public void Init(string? audioUrl, string? slowAudioUrl)
    {
        Load(audioSimple, audioUrl);
        // A null or empty slow address hides the second button instead of loading it, so the row
        // shows one speaker.
        if (string.IsNullOrEmpty(slowAudioUrl))
            audioSlowSimple.Hidden();
        else
            Load(audioSlowSimple, slowAudioUrl);
    }

    public override void Close()
    {
        audioSimple.Stop();
        audioSlowSimple.Stop();
    }
}
