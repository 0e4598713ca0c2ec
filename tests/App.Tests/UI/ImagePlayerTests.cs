/*
 * Checks how pictures are loaded, shown and animated, with a scripted server in place of the
 * network. A test scripts the answer, puts a player on the stage and steps frames, since
 * downloads, entrances and animations advance only with them. The state is then read from the
 * player's image, loader and texture. The server must be scripted before a player that has an
 * address is shown, because showing it starts the request.
 */
using SkiaSharp;

namespace Core.Tests;

public sealed class ImagePlayerTests : ApiTest
{
    // Two pixels. Red and red for 0.1 s; then only the left one is drawn, blue, for 0.3 s.
    private static readonly byte[] Gif = Convert.FromHexString(
        "47494638396102000100800000FF00000000FF"
            + "21F904040A0000002C0000000002000100000202040A00"
            + "21F904041E0000002C00000000010001000002024C0100"
            + "3B"
    );

    public ImagePlayerTests() => ThemeManager.Loads();

    [Fact]
    public void A_second_picture_during_the_entrance_still_ends_at_full_size_and_opacity()
    {
        var player = Show(WholePhoto().Sized(300));
        player.Setup(TestPictures.Of(200, 100));
        Step(3);
        // The entrance must still be under way here, or the UpdateAspect call below would not
        // interrupt anything.
        Assert.InRange(player.rawImage.Node.Scale.X, 0.31, 0.9);

        player.UpdateAspect();
        StepSeconds(0.5);

        // At 300 wide, a 2:1 picture is 150 high. Scale and opacity must both reach one despite
        // the interruption.
        Assert.Equal(
            (Vector2.One, 1, new Vector2(300, 150)),
            (player.rawImage.Node.Scale, player.rawImage.Color.A, player.rawImage.Node.Size)
        );
    }

    [Fact]
    public void No_picture_leaves_it_transparent_until_the_colour_is_reset()
    {
        var player = Show(WholePhoto().Sized(300));
        player.Setup(TestPictures.Of(1, 1));
        // Null makes the image transparent and also has to stop the entrance begun by the first
        // picture, which would otherwise raise the opacity again during the half second below.
        player.Setup(null);
        // With changeColor false the new picture is set but the opacity stays at 0.
        player.Setup(TestPictures.Of(1, 1), doAnimation: false, changeColor: false);
        StepSeconds(0.5);
        Assert.Equal(0, player.rawImage.Color.A);

        player.Setup(player.texture, doAnimation: false, changeColor: true);
        Assert.Equal(1, player.rawImage.Color.A);
    }

    [Fact]
    public void A_wide_picture_loads_once_it_is_shown_and_takes_its_own_height()
    {
        Server.Script(TestPictures.Served(400, 100));
        var player = Show(WidePhoto("/wide.png").Hidden());
        // Show has already run a frame, so a hidden player does not ask for its picture even when
        // the layout passes over it.
        Assert.Empty(Server.Requests);

        player.Node.Active = true;
        Assert.True(player.loader.Active);
        Step(2);

        // The picture takes the full width of 1080, and its 400x100 shape gives 1080 / 4 = 270 for
        // the height.
        Assert.Equal((false, new Vector2(1080, 270)), (player.loader.Active, player.rawImage.Node.Size));
    }

    [Fact]
    public void The_latest_address_wins_and_a_failure_shows_the_stand_in()
    {
        // Each served picture is as wide as its path is long, so the width of the texture tells
        // which address it came from: 7 for /cached, 5 for /slow, 3 for /ok.
        Server.Respond = seen =>
            seen.Path == "/gone" ? Answer.With(404) : TestPictures.Served(seen.Path.Length, 1);
        var player = Show(Portrait(200, "/cached"));
        Step(2);

        // The second call replaces the first before a frame has run. /cached was already loaded
        // above, so a late answer for /slow must not overwrite it.
        player.Load("/slow").Load("/cached");
        Step(2);
        Assert.Equal("/cached".Length, player.texture?.Width);

        player.Load($"{Server.Root}/gone");
        Step(2);
        // A failure drops the earlier texture and stops the loader; the next good address clears
        // IsMissing again.
        Assert.Equal((true, false, null), (player.IsMissing, player.loader.Active, player.texture));

        player.Load("/ok");
        Step(2);
        Assert.Equal((false, 3), (player.IsMissing, player.texture?.Width));
    }

    [Fact]
    public void A_downloaded_gif_loops_at_its_own_pace()
    {
        Server.Script(new Answer(200, Gif));
        var player = Show(Photo("/a.gif").Sized(100));
        // The animation is timed from the moment the texture appears, so the steps below start
        // there.
        StepUntil(() => player.texture is not null);

        // The checks fall at 0.05, 0.15, 0.35 and 0.45 s. One loop lasts 0.1 + 0.3 = 0.4 s, so the
        // last check is 0.05 s into the second loop. The right pixel stays red because the second
        // frame is drawn over the first.
        foreach (
            var (seconds, left) in new[]
            {
                (0.05, SKColors.Red),
                (0.1, SKColors.Blue),
                (0.2, SKColors.Blue),
                (0.1, SKColors.Red),
            }
        )
        {
            StepSeconds(seconds);
            using var pixels = SKBitmap.FromImage(Assert.IsType<Texture>(player.rawImage.Sprite).Image);
            Assert.Equal((left, SKColors.Red), (pixels.GetPixel(0, 0), pixels.GetPixel(1, 0)));
        }
    }

    [Fact]
    public void Packaged_frames_play_ten_a_second_times_the_speed()
    {
        var frames = new GifData([.. Enumerable.Range(0, 5).Select(_ => TestPictures.Of(1, 1))]);
        var gif = Stage.Root.Add(new AnimatedGif(new Node()) { gif = frames, speed = 2 });

        // Ten frames a second at speed 2 is 20, so 2.17 s is 43 whole frames, and 43 modulo 5 is
        // 3.
        StepSeconds(2.17);

        Assert.Same(frames[3], gif.animImageObj.Sprite);
    }

    /// <summary>
    /// The false row shows that two frames are enough for the download to arrive, so the missing
    /// sprite in the true row is due to OnClose.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_network_image_gives_up_its_download_when_its_screen_closes(bool closes)
    {
        Server.Script(TestPictures.Served(2, 2));
        var image = Stage.Root.Add(new NetworkImage(new Node()));

        image.Setup(Server.Root);
        if (closes)
            image.OnClose();
        Step(2);

        Assert.Equal(closes, image.rawImage.Sprite is null);
    }

    private ImagePlayer Show(ImagePlayer player)
    {
        Stage.Root.Add(Column(player));
        // A frame must pass before sizes can be read, because the column lays the player out then.
        Step();
        return player;
    }
}
