using Core.UI;

namespace Quorvel.Driver;

/// <summary>The steps that find the learner stuck: behind a loader, or on a screen that cannot be left.</summary>
public static class DeadEndSteps
{
    private const int MostTries = 200;
    private const int TriesPerEscape = 4;

    /// <summary>Longer than a request's timeout and the pauses between its attempts.</summary>
    private static readonly TimeSpan LongestLoading = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromSeconds(0.5);

    [Step("expect loaded")]
    public static void ExpectLoaded(Journey journey, Arguments arguments)
    {
        for (var waited = TimeSpan.Zero; Loader(journey) is { } loader; waited += BetweenLooks)
        {
            if (waited > LongestLoading)
                throw new StepFailure($"{loader} never goes.");
            journey.Wait(BetweenLooks);
        }
    }

    /// <summary>Tries Escape and the controls, the least tried first, until another screen is the current one.</summary>
    [Step("expect way-out")]
    public static void ExpectWayOut(Journey journey, Arguments arguments)
    {
        journey.Launch();
        var screen = ScreenManager.screenManager.currentScreen;
        var picker = new ControlPicker(journey, new Random(0));
        for (var tries = 0; ScreenManager.screenManager.currentScreen == screen; tries++)
        {
            if (tries == MostTries)
                throw new StepFailure($"Nothing leads out of {screen?.GetType().Name}.");
            if (tries % TriesPerEscape != 0 && picker.Pick<IPointerHandler>() is { } control)
                journey.Hand.Tap(control.Point);
            else
                journey.Stage.Keyboard.Press(Key.Escape);
            FillIn(journey);
            journey.Wait(BetweenLooks);
        }
    }

    /// <summary>The way out of signing in may be to sign in.</summary>
    private static void FillIn(Journey journey)
    {
        if (journey.Stage.Keyboard.Focus is not TextField)
            return;
        journey.Run("strike ctrl+a");
        journey.Run($"insert {Monkey.KnownAddress}");
    }

    /// <summary>
    /// A spinner under a dialog does not count, since it may be waiting for the answer. Nor does a speaker's,
    /// which stands for a recording that could not be had, and keeps nobody from going on.
    /// </summary>
    private static string? Loader(Journey journey)
    {
        var view = journey.Look();
        if (ScreenManager.Screens.Loader.IsHeld)
            return "The loader";
        if (ScreenManager.screenManager.currentDialog is { IsOpen: true })
            return null;
        var spinner = view.All.FirstOrDefault(sighting =>
            sighting.Presence == Presence.InView
            && sighting.Node.Get<LoaderAnimator>() is not null
            && sighting.Node.FindAbove<AudioClipPlayer>() is null
            && !view.IsPaintedOver(sighting)
            && !view.IsCovered(sighting)
        );
        return spinner is null ? null : view.Describe(spinner.Node);
    }
}
