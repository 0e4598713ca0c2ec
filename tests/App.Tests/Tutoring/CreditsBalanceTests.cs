namespace Core.Tests;

/// <summary>The balance on the credits screen, whose answers the server may send back late and out of order.</summary>
public sealed class CreditsBalanceTests : UiTest
{
    private readonly LoopbackServer server = new();
    private readonly SemaphoreSlim firstBalance = new(0);
    private int balancesAsked;

    public CreditsBalanceTests()
    {
        ServiceSettings.Current = new ServiceSettings
        {
            ApiRoot = server.Root + "/",
            MediaRoot = server.Root,
        };
        DataManager.userId = "ana";
        DataManager.appConfigurations = new AppConfiguration();
        server.Respond = request =>
            request.Path.EndsWith("/quickinfo")
                ? Balance()
                : Answer.Ok(
                    Json.Write(
                        new CreditsOffersViewModel
                        {
                            min = 5,
                            max = 200,
                            offerts = [],
                        }
                    )
                );
    }

    public override void Dispose()
    {
        firstBalance.Release();
        base.Dispose();
        server.Dispose();
    }

    /// <summary>The first balance is held back until the test lets it go; later ones come at once.</summary>
    private Answer Balance()
    {
        if (Interlocked.Increment(ref balancesAsked) > 1)
            return Answer.Ok(Json.Write(new QuickInfo { tutoringCredits = 222 }));
        firstBalance.Wait(TimeSpan.FromSeconds(30));
        return Answer.Ok(Json.Write(new QuickInfo { tutoringCredits = 111 }));
    }

    private List<string> Texts() =>
        [.. Screens.TutoringCredits.Node.FindAllBelow<Label>().Select(label => label.Text)];

    /// <summary>Steps frames, in real time, without waiting for the answer that the server holds back.</summary>
    private void StepWhileHeld(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Stage.Step();
                    return condition();
                },
                TimeSpan.FromSeconds(20)
            ),
            "The screen never got that far."
        );

    [Fact]
    public void ALateBalanceFromAnEarlierOpeningDoesNotReplaceTheLatest()
    {
        Screens.TutoringCredits.Open();
        StepWhileHeld(() => Volatile.Read(ref balancesAsked) == 1);
        Screens.TutoringCredits.Open();
        StepWhileHeld(() => Texts().Contains("222"));

        firstBalance.Release();
        StepSeconds(2);

        Assert.Contains("222", Texts());
        Assert.DoesNotContain("111", Texts());
    }
}
