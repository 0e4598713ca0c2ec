namespace Quorvel.Driver;

// The stage's time runs as fast as frames can be stepped, and stands still while other threads work for it.
public sealed partial class Journey
{
    /// <summary>How much of the stage's time a step gives its target to turn up.</summary>
    public static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(15);

    private const int QuietFrames = 6;
    private const int LongestSettling = 4 * Time.FramesPerSecond;

    // What lasts longer is a countdown, or a notice that waits to leave: there is no use in sitting it out.
    private const float LongestTransition = 1.2f;

    /// <summary>Advances one frame. True when it changed the picture.</summary>
    public bool Step()
    {
        Launch();
        HeldRequests.AwaitOtherWork();
        Stage.NeedsRedraw = false;
        Stage.Step();
        Logged.ThrowIfFaulted();
        return Stage.NeedsRedraw;
    }

    public void Wait(TimeSpan time)
    {
        for (var frame = FramesIn(time); frame > 0; frame--)
            Step();
    }

    /// <summary>Steps until there is no complaint, and fails with the last one when patience runs out.</summary>
    public void WaitUntil(Func<string?> complaint, TimeSpan? patience = null)
    {
        Launch();
        for (var frame = FramesIn(patience ?? DefaultPatience); complaint() is { } reason; frame--)
        {
            if (frame <= 0)
                throw new StepFailure(reason);
            Step();
        }
    }

    /// <summary>Steps until loading, transitions and scrolling are over and the picture stands still.</summary>
    /// <param name="restlessFrames">How long to watch a picture that keeps moving for some other reason.</param>
    public void Settle(int restlessFrames = 20)
    {
        var (calm, still) = (0, 0);
        for (var frame = 0; frame < LongestSettling && still < QuietFrames && calm < restlessFrames; frame++)
        {
            var hasChanged = Step();
            var isBusy = IsBusy(hasChanged);
            calm = isBusy ? 0 : calm + 1;
            still = isBusy || hasChanged ? 0 : still + 1;
        }
    }

    private static long FramesIn(TimeSpan time) => (long)Math.Round(time.TotalSeconds * Time.FramesPerSecond);

    /// <summary>A film is decoded for as long as it plays: its controls would have gone before that work is over.</summary>
    private bool PlaysVideo() => Stage.Root.FindAllBelow<VideoPlayer>().Exists(player => player.IsPlaying);

    private bool IsBusy(bool hasChanged) =>
        (HeldRequests.HasOtherWork && !PlaysVideo())
        || Stage.HasTweenEndingWithin(LongestTransition)
        || (hasChanged && Stage.Root.FindAllBelow<ScrollView>().Exists(view => view.IsMoving));
}
