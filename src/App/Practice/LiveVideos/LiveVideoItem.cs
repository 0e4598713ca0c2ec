namespace Core.Practice;

/// <summary>One video of the live tab, with its title and description.</summary>
public sealed class LiveVideoItem : Component
{
    private const float PosterSize = 300;

    private static readonly Mascot[] Hosts =
    [
        Mascot.Speaking,
        Mascot.Idea,
        Mascot.Reading,
        Mascot.Writing,
        Mascot.Tie,
    ];

    private readonly Label header;
    private readonly Label description;

    /// <param name="node">Becomes the card.</param>
    /// <param name="position">Its place in the list, by which the posters vary.</param>
    public LiveVideoItem(Node node, int position)
        : base(node)
    {
        node.Holds(
            Card(
                    videoPlayer = Video(radius: Radius.Small),
                    Column(Space.XS, header = Strong().Plain(), description = Note().Plain())
                        .Padded(new Insets(Space.XS, 0, Space.XS, Space.S))
                )
                .Padded(Space.M)
        );
        // Behind the video, where it shows until that starts.
        var host = Axo(Hosts[position % Hosts.Length], PosterSize).Pinned(0, 0, new Vector2(Space.L));
        videoPlayer.Node.Add(host).Node.SiblingIndex = 0;
    }

    public NiceVideoPlayer videoPlayer { get; }

    public void Init(string header, string? videoUrl, string description, VideoProvider provider)
    {
        this.header.Text = header;
        this.description.Saying(description).Shown(description.Length > 0);
        videoPlayer.Setup(videoUrl, provider, startPlaying: false);
    }
}
