/*
 * Lays out one card with a video player above its title and description, and covers the player
 * with a drawn poster chosen by the card's position. The constructor builds the parts that don't
 * depend on the video, and Init then fills in the texts and hands the address to the player
 * without starting it. The player is exposed so that the owning list can pause it and learn when
 * it becomes the current one.
 */
namespace Core.Practice;

/// <summary>One video of the live tab, with its title and description.</summary>
public sealed class LiveVideoItem : Component
{
    private const float HostSize = 330;
    private const float HaloSize = 560;
    private const float HaloAlpha = 0.14f;

    /// <summary>A video comes without a picture, so the cards take turns with these.</summary>
    private static readonly (Mascot Host, Sprite Prop, Tone Ground, Tone Halo)[] Posters =
    [
        (Mascot.Speaking, Icons.Colored.CommentMultiple, Tone.BlueSlight, Tone.Blue),
        (Mascot.Idea, Icons.Colored.PuzzlePiece, Tone.YellowSlight, Tone.Gold),
        (Mascot.Reading, Icons.Colored.BookOpen, Tone.GreenSlight, Tone.Green),
        (Mascot.Writing, Icons.Colored.Notebook, Tone.AccentSlight, Tone.Accent),
        (Mascot.Tie, Icons.Colored.PeopleChat, Tone.PrimarySlight, Tone.Primary),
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
        videoPlayer.Node.Add(Poster(position)).SiblingIndex = 0;
    }

    /// <summary>
    /// The list keeps this reference to pause the player when another one starts.
    /// </summary>
    public NiceVideoPlayer videoPlayer { get; }

    public void Init(string header, string? videoUrl, string description, VideoProvider provider)
    {
        this.header.Text = header;
        // An empty description is hidden, so it leaves no blank line under the title.
        this.description.Saying(description).Shown(description.Length > 0);
        videoPlayer.Setup(videoUrl, provider, startPlaying: false);
    }

    private static Node Poster(int position)
    {
        // The remainder wraps round the five posters: position 7 gives 7 % 5 = 2, the Reading one.
        // The position must not be negative, or the index would fall outside the array.
        var (host, prop, ground, halo) = Posters[position % Posters.Length];
        // The discs are pushed past two opposite corners, the first by 560 / 5 = 112 and the
        // second, 420 wide, by 560 / 7 = 80, so only part of each lies over the ground.
        return Area(
                Halo(HaloSize).Pinned(0, 0, new Vector2(-HaloSize / 5)),
                Halo(HaloSize * 0.75f).Pinned(1, 1, new Vector2(HaloSize / 7)),
                Axo(host, HostSize).Pinned(0, 0, new Vector2(Space.S, Space.M)),
                Illustration(prop, HostSize / 2).Pinned(1, 1, new Vector2(-Space.XL))
            )
            .Filled(ground);

        Node Halo(float size)
        {
            var disc = Patch(halo, Radius.Round).Sized(size).Node;
            disc.Alpha = HaloAlpha;
            return disc;
        }
    }
}
