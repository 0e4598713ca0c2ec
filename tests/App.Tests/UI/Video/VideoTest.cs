namespace Core.Tests;

/// <summary>The base of tests of the video players: a widget on the open page, and a decoder that needs no files.</summary>
public abstract class VideoTest : UiTest
{
    protected const string Clip = "http://media/clip.mp4";

    protected VideoTest() => HeadlessHost.VideoDecoder = Decoder;

    protected FakeVideoDecoder Decoder { get; } = new();

    protected NiceVideoPlayer Widget => field ??= Show(Video());

    /// <summary>Clicks the control of that name, by default the widget's.</summary>
    protected void Press(string name, IElement? within = null) =>
        Tap((within ?? Widget).Node.FindAllBelow<Component>().First(part => part.Node.Name == name));
}
