namespace Core.Practice;

/// <summary>One video of the live tab, with its title and description.</summary>
public sealed class LiveVideoItem : Component
{
    private readonly Label header;
    private readonly Label description;

    public LiveVideoItem(Node node)
        : base(node) =>
        node.Holds(
            Card(
                    videoPlayer = Video(radius: Radius.Small),
                    Column(Space.XS, header = Strong().Plain(), description = Note().Plain())
                        .Padded(new Insets(Space.XS, 0, Space.XS, Space.S))
                )
                .Padded(Space.M)
        );

    public NiceVideoPlayer videoPlayer { get; }

    public void Init(string header, string? videoUrl, string description, VideoProvider provider)
    {
        this.header.Text = header;
        this.description.Saying(description).Shown(description.Length > 0);
        videoPlayer.Setup(videoUrl, provider, startPlaying: false);
    }
}
