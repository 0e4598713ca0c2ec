namespace Core.UI;

public static partial class Ui
{
    private const float SpeakerSize = 120;

    /// <summary>The square button that plays a spoken clip.</summary>
    public static AudioClipPlayer Speaker(float size = SpeakerSize) =>
        new(new Node(nameof(Speaker)), Icons.Speaker2, NiceButton.Style.Primary, size);

    /// <summary>The <see cref="Speaker"/>'s quieter companion, for the same words spoken slowly.</summary>
    public static AudioClipPlayer SlowSpeaker(float size = SpeakerSize) =>
        new(new Node(nameof(SlowSpeaker)), Icons.AnimalTurtle, NiceButton.Style.PrimaryOptional, size);
}
