/*
 * Runs two foreground requests against a loopback server through the real loader and dialog. Both
 * are scripted to fail, with 500 and 408, and one press of the right button must send both again.
 * The server therefore sees four requests, two failed and two repeated.
 */
namespace Core.Tests;

public sealed class RequestsOnScreenTests : UiTest
{
    [Fact]
    public void One_press_of_retry_in_the_real_dialog_finishes_two_failed_requests()
    {
        using var server = new LoopbackServer();
        server.Script(Answer.With(500), Answer.With(408));
        WaitRequest[] waits = [Fetch(), Fetch()];
        Step();
        Assert.True(Screens.Loader.IsHeld);
        StepSeconds(1);
        // The loader must be released by the time the dialog opens.
        Assert.Equal((true, false), (Screens.TwoOptions.IsOpen, Screens.Loader.IsHeld));

        Tap(Screens.TwoOptions.RightButton);
        StepSeconds(2);

        Assert.All(waits, wait => Assert.True(wait.isCompleted));
        Assert.Equal(
            (4, false, false),
            (server.Requests.Count, Screens.TwoOptions.IsOpen, Screens.Loader.IsHeld)
        );

        WaitRequest Fetch() =>
            Repository.DoRequest(
                Home,
                response => Repository.Requests.Get(server.Root, response),
                RequestSettings.Foreground
            );
    }
}
