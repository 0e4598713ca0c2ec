/*
 * Builds two catalogue pages: one of still and animated pictures, one of video and audio players.
 * Both turn short names into media addresses through ToolkitPage.Media. On the players' page,
 * films are set up only when a button is pressed, whereas the two recordings are requested while
 * the page is being built and handed to their speakers on arrival.
 */
using Core.Networking;
using Core.UI;
using static Core.UI.Ui;
using static Quorvel.Driver.ToolkitPage;

namespace Quorvel.Driver;

/// <summary>Pictures and players, all fed by the local server.</summary>
public static class MediaSamples
{
    private const float TileSize = 200;

    /// <summary>
    /// These are file names, so "cafe" loads scenes/cafe.png, and the array's length also sets the
    /// number of page dots.
    /// </summary>
    private static readonly string[] Scenes = ["cafe", "beach", "city"];

    public static IEnumerable<IElement> Pictures(ToolkitPage page)
    {
        var gallery = Gallery(Scenes.Select(scene => Photo(Media($"scenes/{scene}.png"), Radius.Card)));
        var dots = PageDots();
        dots.Initialize(Scenes.Length);
        // Two handlers follow the same event: the dots take the index as it is, while the report
        // adds one, so index 0 reads "Picture 1".
        gallery.OnEndReposition.Bind(dots.SetValue);
        gallery.OnEndReposition.Bind(index => page.Report($"Picture {index + 1}"));

        var grey = Photo(Media("scenes/lighthouse.png"));
        grey.SetMaterial(ImagePlayer.Material.Grey);
        // The animation takes over the node of an existing mascot picture, which already has the
        // tile's size, and is given two sprites to go through.
        var frames = new AnimatedGif(Axo(Mascot.Wave, TileSize).Node)
        {
            gif = new GifData([Mascot.Wave.Sprite(), Mascot.Cheer.Sprite()]),
            speed = 0.2f,
        };

        return
        [
            gallery.Grow(0).Ratio(4f / 3),
            dots,
            Card(
                Grid(
                    3,
                    Space.L,
                    Tile("Covering", Photo(Media("scenes/lighthouse.png"))),
                    Tile("Whole", WholePhoto(Media("scenes/lighthouse.png"))),
                    Tile("Greyed", grey),
                    Tile("Portrait", Portrait(TileSize, Media("people/ana.png"))),
                    Tile("Missing", Photo("")),
                    Tile("Frames", frames)
                )
            ),
        ];
    }

    public static IEnumerable<IElement> Players(ToolkitPage page)
    {
        // Created before the list because the buttons' handlers capture them.
        var (video, clip) = (Video(), VideoClip());
        clip.OnVideoFinish = page.Reporting("The clip is over");

        return
        [
            video,
            Grid(
                3,
                Space.M,
                Source("File", "greetings", VideoProvider.Aws),
                Source("Page", "weather", VideoProvider.Youtube),
                Source("Broken", "absent", VideoProvider.Aws)
            ),
            clip,
            Button(
                    null,
                    () => clip.Play(Media("clips/the-cat-is-sleeping-6db8.mp4")),
                    NiceButton.Style.Neutral
                )
                .Worded("Play the clip"),
            Card(
                Row(
                    Space.M,
                    Spoken(Speaker(), "a-coffee-please-5d5e", "Said"),
                    Spoken(SlowSpeaker(), "a-coffee-please-5d5e-slow", "Said slowly"),
                    Body().Saying("A coffee, please.").Share()
                )
            ),
        ];

        // The buttons share one video player, so pressing another sets up that same player anew.
        // Source("File", "greetings", ...) plays videos/greetings.mp4.
        NiceButton Source(string title, string film, VideoProvider provider) =>
            Button(
                    null,
                    () => video.Setup(Media($"videos/{film}.mp4"), provider, startPlaying: true),
                    NiceButton.Style.Neutral
                )
                .Worded(title);

        // Returns the speaker at once, without waiting for its sound: the request calls
        // speaker.Setup when the audio is there. The end handler is set before the request, so it
        // is in place however soon that happens.
        AudioClipPlayer Spoken(AudioClipPlayer speaker, string recording, string ending)
        {
            speaker.onEnd = page.Reporting(ending);
            Repository.GetAudio(
                ScreenManager.screenManager,
                Media($"speech/{recording}.mp3"),
                speaker.Setup,
                RequestSettings.Background
            );
            return speaker;
        }
    }

    /// <summary>
    /// Sizes the picture to TileSize whatever its kind, so that the tiles of the grid line up.
    /// </summary>
    private static Node Tile(string caption, IElement picture) =>
        Column(Space.S, picture.Sized(TileSize).Placed(Align.Center), Caption().Saying(caption).Centered());
}
