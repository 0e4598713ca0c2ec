/*
 * Drives the rating prompt of RateManager against a scripted store review service. Store lets a
 * test decide when preparation ends and what a launch returns, and records each flow launched. The
 * tests register it with HeadlessHost where a store is wanted, count five, call Prepare and then
 * Show, and step time before they look at the dialog, the asking flag or the error log.
 */
namespace Core.Tests;

public class RateManagerTests : UiTest
{
    private static bool IsDialogOpen => Manager.root.FindBelow<RateDialog>() is { IsOpen: true };

    [Theory]
    [InlineData(null, false, false)]
    [InlineData("Busy", false, true)]
    [InlineData(null, true, true)]
    public void ThePreparationIsAwaitedAndOnlyAFailedSheetFallsBackToTheDialog(
        string? error,
        bool throws,
        bool fallsBack
    )
    {
        var store = new Store(error, throws);
        HeadlessHost.Provide<IStoreReview>(store);
        RateManager.Instance.IncrementCustomCounter(5);
        RateManager.Instance.Prepare();
        RateManager.Instance.Show();
        // Preparation is still pending after a whole second, so nothing may be launched, yet the
        // manager already counts as asking.
        StepSeconds(1);
        Assert.Empty(store.Launched);
        Assert.True(RateManager.IsAsking);

        store.Preparation.SetResult(new ReviewPreparation("flow"));
        StepSeconds(0.4);
        Assert.Equal(["flow"], store.Launched);
        // A null launch error means the sheet was shown, so nothing is left open; "Busy" or an
        // exception opens the dialog, which keeps IsAsking true.
        Assert.Equal((fallsBack, fallsBack), (IsDialogOpen, RateManager.IsAsking));
    }

    [Theory]
    [InlineData(false, false, "")]
    [InlineData(true, false, "Busy Busy")]
    [InlineData(true, true, "IOException IOException")]
    public void WithoutASheetTheDialogAsksAndOnlyAStoreThatFailsIsAnError(
        bool hasStore,
        bool throws,
        string errors
    )
    {
        var store = new Store(launchError: null);
        if (throws)
            store.Preparation.SetException(new IOException());
        else
            store.Preparation.SetResult(new ReviewPreparation(null, "Busy"));
        if (hasStore)
            HeadlessHost.Provide<IStoreReview>(store);
        // The log may hold earlier errors, so only entries past this count are compared.
        var earlier = Logged(LogLevel.Error).Length;

        RateManager.Instance.IncrementCustomCounter(5);
        RateManager.Instance.Prepare();
        RateManager.Instance.Show();
        StepSeconds(0.5);

        Assert.True(IsDialogOpen);
        Assert.Equal(errors, string.Join(' ', Logged(LogLevel.Error).Skip(earlier)));
    }

    [Fact]
    public void AForcedDialogIgnoresTheConditionsAndTakesTheBackKeyAlone()
    {
        // No counter is raised and nothing is prepared here, so only the forcing can open the
        // dialog.
        RateManager.Instance.ForceShow();
        Assert.True(IsDialogOpen);
        PressBack();
        Assert.Equal((false, true), (IsDialogOpen, Home.IsOpen));
    }

    private sealed class Store(string? launchError, bool launchThrows = false) : IStoreReview
    {
        public TaskCompletionSource<ReviewPreparation> Preparation { get; } = new();

        public List<object> Launched { get; } = [];

        public Task<ReviewPreparation> Prepare() => Preparation.Task;

        public Task<string?> Launch(object flow)
        {
            Launched.Add(flow);
            return launchThrows
                ? Task.FromException<string?>(new IOException())
                : Task.FromResult(launchError);
        }
    }
}
