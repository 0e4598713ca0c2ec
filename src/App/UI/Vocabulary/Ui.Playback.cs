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

    /// <summary>A video with its controls, as wide as its column.</summary>
    public static NiceVideoPlayer Video(float ratio = VideoLook.WideRatio, float radius = Radius.Card) =>
        new NiceVideoPlayer(new Node(nameof(Video)), radius).Ratio(ratio);

    /// <summary>A short clip without controls, as wide as its column.</summary>
    public static VideoPlayerController VideoClip(float ratio = VideoLook.WideRatio) =>
        new VideoPlayerController(new Node(nameof(VideoClip))).Ratio(ratio);
}
