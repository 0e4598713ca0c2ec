/*
 * Checks the video player against clips that ffmpeg makes on the spot, and against the SlowToEnd
 * decoder where a test needs control over failures or threads. The constructor writes the clip,
 * shows the player's target in a picture and records its events, so tests can compare the frame
 * number with the colour on the stage. Decoding goes on in the background: Run lets it settle
 * before each step, and RunUntil steps until a condition holds. The tests need ffmpeg to be found
 * by name.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Numerics;

namespace Quorvel.Engine.Tests;

/// <summary>Plays a real clip through ffmpeg: a silent red second, then a blue one with a tone.</summary>
public sealed class VideoPlayerTests : StageTest
{
    /// <summary>
    /// At 10 frames a second, frames 0 to 9 are red and 10 to 19 blue. The tone is delayed by 1000
    /// ms, so it begins with the first blue frame.
    /// </summary>
    private const string Scene =
        "color=red:s=64x36:r=10:d=1[a];color=blue:s=64x36:r=10:d=1[b];[a][b]concat[out0];"
        + "sine=d=1,adelay=1000[out1]";

    private readonly VideoPlayer player;
    private readonly string clip;
    private readonly List<VideoException> errors = [];
    private int ends;

    public VideoPlayerTests()
    {
        // The space, the semicolon and the -y in the name show whether the path reaches ffmpeg as
        // one argument.
        clip = Path.Combine(Stage.Host.DataFolder, "a clip; -y.mp4");
        Ffmpeg("-f", "lavfi", "-i", Scene, "-pix_fmt", "yuv420p", clip);
        player = Stage.Root.Add(new VideoPlayer(new Node()) { AllowsFiles = true, Url = clip });
        Stage.Root.Add(new Picture(new Node()) { Sprite = player.Target });
        player.Ended.Add(() => ends++);
        player.Failed.Add(errors.Add);
    }

    /// <summary>
    /// The bounds leave room for colours that shift a little on their way through yuv420p.
    /// </summary>
    private string Showing =>
        Stage.ColorAt(Vector2.Zero) switch
        {
            { R: > 0.9f, B: < 0.1f } => "red",
            { B: > 0.9f, R: < 0.1f } => "blue",
            _ => "nothing",
        };

    [Fact]
    public void It_plays_by_the_stages_time_pauses_and_ends_once()
    {
        player.Prepare();
        RunUntil(() => player.IsPrepared);
        Assert.Equal((64, 36, 20, "red"), (player.Width, player.Height, player.FrameCount, Showing));

        // 59 steps are 59/60 of a second, still inside frame 9, which lasts from 0.9 to 1.0. The
        // 30 steps after the pause must not move it.
        player.Play();
        Run(59);
        player.Pause();
        Run(30);
        Assert.Equal((9, "red"), (player.Frame, Showing));
        player.StepForward();
        Run();
        Assert.Equal((10, "blue"), (player.Frame, Showing));

        // From frame 10, at 1.0, 59 steps lead to about 1.98 seconds, just short of the end at
        // 2.0. The next 30 cross it, and the last picture stays.
        player.Play();
        Run(59);
        Assert.Equal(0, ends);
        Run(30);
        Assert.Equal((1, false, "blue"), (ends, player.IsPlaying, Showing));

        // Playing after the end starts over, so the picture is red again.
        player.Play();
        Run(5);
        Assert.Equal((true, "red"), (player.IsPlaying, Showing));
    }

    [Fact]
    public void Of_seeks_in_a_row_the_last_holds_and_one_past_the_end_shows_the_last_frame()
    {
        var seeks = 0;
        player.SeekCompleted.Add(() => seeks++);
        player.Prepare();
        RunUntil(() => player.IsPrepared);

        player.Position = 99;
        RunUntil(() => !player.IsSeeking);
        Assert.Equal((19, "blue"), (player.Frame, Showing));

        // Update lets the seek to 1.5 get under way before 0.9 replaces it. The pair completes
        // once, which together with the seek to 99 makes 2.
        player.Position = 1.5;
        player.Update();
        player.Position = 0.9;
        RunUntil(() => !player.IsSeeking);
        Assert.Equal((9, "red", 2, false), (player.Frame, Showing, seeks, player.IsPlaying));
    }

    /// <summary>
    /// The tone starts one second into the clip, so the position at the first loud sample must be
    /// close to 1 wherever playback began. In the last row nothing reads the mixer for 30 steps,
    /// half a second, and the sound has to catch up with the picture, for which it gets more slack.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.03)]
    [InlineData(0.5, 0, 0.03)]
    [InlineData(0, 30, 0.1)]
    public void The_sound_keeps_step_with_the_picture(double start, int framesWithoutDevice, double slack)
    {
        var mixer = Stage.Host.Mixer;
        mixer.HasDevice = true;
        player.Position = start;
        player.Play();
        RunUntil(() => player.IsPlaying);
        Run(framesWithoutDevice);

        // Holds the samples of one step, so that one read per step empties the mixer at the pace
        // of the stage's clock.
        var output = new float[Mixer.Frequency / Time.FramesPerSecond * Mixer.Channels];
        RunUntil(() =>
        {
            mixer.Read(output);
            return output.Max() > 0.03f;
        });
        Assert.InRange(player.Position, 1 - slack, 1 + slack + Time.Delta);

        player.Pause();
        Assert.True(mixer.IsIdle);
    }

    [Fact]
    public void Narrow_pixels_narrow_the_picture()
    {
        // Transposing makes 64x36 into 36x64, and pixels half as wide as they are high bring the
        // width down to 18.
        player.Url = Path.Combine(Stage.Host.DataFolder, "turned.mp4");
        Ffmpeg("-i", clip, "-vf", "transpose,setsar=1/2", player.Url);
        player.Prepare();
        RunUntil(() => player.IsPrepared);
        Assert.Equal((18, 64), (player.Width, player.Height));
    }

    [Theory]
    [InlineData("broken")]
    [InlineData("absent")]
    [InlineData("no ffmpeg")]
    [InlineData("refused")]
    public void What_cannot_be_played_is_reported_once(string trouble)
    {
        // Each trouble strikes at another point: the file's content, the file itself, the opening
        // of the pictures after a successful probe, or the program, which is looked for in a
        // folder that does not hold it. Only the last counts as a missing decoder.
        if (trouble == "broken")
            File.WriteAllText(clip, "not a video");
        else if (trouble == "absent")
            File.Delete(clip);
        else if (trouble == "refused")
            Stage.Host.VideoDecoder = new SlowToEnd { RefusesToOpen = true };
        else
            Stage.Host.VideoDecoder = new FfmpegDecoder(Stage.Host.DataFolder);

        player.Play();
        Run(10);
        Assert.Equal(trouble == "no ffmpeg", Assert.Single(errors).IsDecoderMissing);
        Assert.Equal((true, false, 0), (player.HasFailed, player.IsPlaying, ends));
    }

    [Fact]
    public void A_sound_that_cannot_be_opened_fails_the_preparing_and_not_the_playing()
    {
        var decoder = new SlowToEnd { RefusesSound = true };
        // Without this, closing the picture stream after the failure would wait for MayEnd until
        // it timed out.
        decoder.MayEnd.Set();
        Stage.Host.VideoDecoder = decoder;
        Stage.Host.Mixer.HasDevice = true;

        player.Prepare();
        Run(10);
        Assert.Single(errors);
        Assert.Equal((true, false), (player.HasFailed, player.IsPrepared));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file://")]
    [InlineData("concat:")]
    public void An_address_from_outside_reaches_no_file(string prefix)
    {
        // AllowsFiles is left out here. The clip exists and plays in the other tests, so its path
        // must be refused in each of these forms.
        var guarded = Stage.Root.Add(new VideoPlayer(new Node()) { Url = prefix + clip });
        guarded.Play();
        Run(10);
        Assert.True(guarded.HasFailed);
    }

    [Fact]
    public async Task A_child_that_waits_for_a_server_ends_with_its_player()
    {
        // Port 0 lets the system pick a free port. The server accepts the connection but never
        // answers, which keeps the child waiting.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        player.Url = $"http://{server.LocalEndpoint}/silent.mp4";
        player.Play();
        Stage.Step();

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        using var connection = await server.AcceptTcpClientAsync(patience.Token);
        // One byte of the request proves that the child is connected and waiting before the player
        // is destroyed.
        await connection.GetStream().ReadExactlyAsync(new byte[1], patience.Token);
        player.Node.DestroyNow();

        // The copy finishes only when the other end closes the connection, so a child that
        // outlived its player would run into the 60 second limit.
        await connection.GetStream().CopyToAsync(Stream.Null, patience.Token);
        Run();
        Assert.Empty(errors);
    }

    [Fact]
    public void Starting_and_stopping_leave_the_decoding_programs_to_other_threads()
    {
        var decoder = new SlowToEnd();
        Stage.Host.VideoDecoder = decoder;
        player.Url = "https://media.example/clip.mp4";
        player.Play();
        RunUntil(() => decoder.Opened > 0 && player.Frame > 0);
        Assert.NotEqual(Environment.CurrentManagedThreadId, decoder.OpeningThread);

        // Stop has to return while the stream still waits for MayEnd. Disposing the stream on this
        // thread would block here instead.
        player.Stop();
        Assert.Equal(0, decoder.Ended);
        decoder.MayEnd.Set();
        // Run waits for the pending background work, which includes the closing of the stream, so
        // Ended can be checked right after it.
        Run();
        Assert.Equal(1, decoder.Ended);
        Assert.NotEqual(Environment.CurrentManagedThreadId, decoder.EndingThread);
    }

    /// <summary>
    /// Grey frames of a small video whose stream, like a decoding program, takes its time to end, or that cannot
    /// be opened at all.
    /// </summary>
    private sealed class SlowToEnd : IVideoDecoder
    {
        public ManualResetEventSlim MayEnd { get; } = new();

        public bool RefusesToOpen { get; init; }

        /// <summary>Whether the video has a sound, whose program cannot start.</summary>
        public bool RefusesSound { get; init; }

        public int Opened { get; private set; }

        public int OpeningThread { get; private set; }

        /// <summary>
        /// Becomes 1 with the first stream closed and stays there; it is a mark, not a count like
        /// Opened.
        /// </summary>
        public int Ended { get; private set; }

        public int EndingThread { get; private set; }

        public Task<VideoInfo> Probe(Uri address, CancellationToken cancellation) =>
            Task.FromResult(new VideoInfo(2, 2, 10, 10, HasSound: RefusesSound));

        public Stream OpenPictures(Uri address, VideoInfo info, double start)
        {
            (OpeningThread, Opened) = (Environment.CurrentManagedThreadId, Opened + 1);
            return RefusesToOpen
                ? throw new VideoException("The program could not start.")
                : new Frames(this);
        }

        public Stream OpenSound(Uri address, double start) =>
            RefusesSound ? throw new VideoException("The sound's program could not start.") : Stream.Null;

        /// <summary>
        /// Room for 100 pictures of 2 by 2 pixels at four bytes each, 1600 bytes in all.
        /// </summary>
        private sealed class Frames(SlowToEnd decoder) : MemoryStream(new byte[2 * 2 * 4 * 100])
        {
            protected override void Dispose(bool disposing)
            {
                // Checking Ended keeps a second Dispose from waiting again and from overwriting
                // the thread that did the closing.
                if (disposing && decoder.Ended == 0)
                {
                    Assert.True(decoder.MayEnd.Wait(TimeSpan.FromSeconds(30)));
                    (decoder.EndingThread, decoder.Ended) = (Environment.CurrentManagedThreadId, 1);
                }
                base.Dispose(disposing);
            }
        }
    }

    /// <summary>
    /// Arguments go over as a list, so no quoting is needed. A failed run fails the test here, not
    /// later as a puzzling player error.
    /// </summary>
    private static void Ffmpeg(params string[] arguments)
    {
        using var process = Process.Start("ffmpeg", ["-nostdin", "-loglevel", "error", .. arguments]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>Steps frames, each after the decoder has caught up.</summary>
    private void Run(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Waiting before the step makes the number of steps decide the outcome, not the speed
            // of the decoder.
            Assert.True(SpinWait.SpinUntil(() => BackgroundWork.Pending is [], TimeSpan.FromSeconds(30)));
            Stage.Step();
        }
    }

    private void RunUntil(Func<bool> condition)
    {
        // The condition is checked before the first step, so none is taken if it already holds.
        // After 300 steps the test fails instead of looping on.
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 300, "Still waiting.");
            Run();
        }
    }
}
