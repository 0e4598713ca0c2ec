/*
 * Checks when routines resume, how they stop and where their failures go. A canvas on the stage's
 * root hosts the routines, and the tests step the stage and compare the notes that the routines
 * leave in the list of calls. A routine runs up to its first wait as it is started, so its first
 * note belongs to the frame of the start.
 */
namespace Quorvel.Engine.Tests;

public sealed class RoutineTests : StageTest
{
    private readonly List<string> calls = [];
    private readonly Component host;

    public RoutineTests() => host = Stage.Root.Add(new Canvas(new Node()));

    [Fact]
    public void Each_kind_of_wait_resumes_in_its_frame()
    {
        host.StartRoutine(Steps());
        Step(100);

        // Zero seconds still cost one frame, and half a second costs 30, up to 31. A condition
        // that already holds costs none, hence 40 twice. The nested waits take 1 + 2 = 3 frames,
        // and waiting for a separately started routine takes one frame more than its own two.
        Assert.Equal(["0", "1", "31", "40", "40", "43", "46"], calls);

        IEnumerable<Wait> Steps()
        {
            // The waits are wrapped in functions so that each is made only when its turn comes;
            // otherwise the last routine would start at once along with this one.
            Func<Wait>[] waits =
            [
                () => Wait.Seconds(0),
                () => Wait.Seconds(0.5f),
                () => Wait.Until(() => Time.FrameCount >= 40),
                () => Wait.Until(() => true),
                () => Wait.For([Wait.Frame, Wait.Frames(2)]),
                () => host.StartRoutine([Wait.Frames(2)]),
            ];
            foreach (var wait in waits)
            {
                calls.Add($"{Time.FrameCount}");
                yield return wait();
            }
            calls.Add($"{Time.FrameCount}");
        }
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_to_its_next_wait_and_is_disposed()
    {
        host.StartRoutine(Steps());
        Step(3);

        Assert.Equal(["after stop", "disposed"], calls);

        IEnumerable<Wait> Steps()
        {
            try
            {
                // Stopping does not cut off the code that is running. The routine is disposed at
                // its next wait, so the finally block runs but the line after the wait does not.
                host.StopAllRoutines();
                calls.Add("after stop");
                yield return Wait.Frame;
                calls.Add("resumed");
            }
            finally
            {
                calls.Add("disposed");
            }
        }
    }

    [Fact]
    public void A_nested_failure_can_be_caught_and_otherwise_ends_only_its_routine()
    {
        host.StartRoutine(Calling(error => calls.Add(error.Message)));
        host.StartRoutine(Calling(null));
        Step(2);

        Assert.Equal(["broken", "went on"], calls);
        // RemoveAll returns how many it removed, so this counts the failures and clears them. Only
        // the routine without a handler adds one.
        Assert.Equal(1, Failures.RemoveAll(_ => true));

        IEnumerable<Wait> Calling(Action<Exception>? onError)
        {
            yield return Wait.For(Failing(), onError);
            calls.Add("went on");
        }

        static IEnumerable<Wait> Failing()
        {
            // The wait makes the failure come in a later frame, when the outer routine is already
            // waiting for this one.
            yield return Wait.Frame;
            throw new InvalidOperationException("broken");
        }
    }
}
