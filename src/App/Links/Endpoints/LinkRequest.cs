namespace Core.Links;

/// <summary>
/// A request that a link waits for. Unlike a screen's it always comes to an end, because no other link runs
/// until it has.
/// </summary>
internal sealed class LinkRequest(Func<RequestSettings, WaitRequest> send, bool isForeground)
{
    public bool Succeeded { get; private set; }

    private static bool IsLearnerAsked =>
        Host.Current.Service<IRequestPresenter>() is { IsShowingFailure: true };

    /// <summary>With the loader and the error dialogs, whose Back leaves the screen where it is.</summary>
    public static LinkRequest InForeground(Func<RequestSettings, WaitRequest> send) => new(send, true);

    /// <summary>Silent, and over at its first failure.</summary>
    public static LinkRequest InBackground(Func<RequestSettings, WaitRequest> send) => new(send, false);

    /// <summary>Sends it and waits for the outcome.</summary>
    public Wait Finish() => Wait.For(Attempts());

    /// <summary>As <see cref="Finish"/>, but a failure ends the link as failed.</summary>
    public Wait FinishOrFail() => Wait.For(Require());

    private IEnumerable<Wait> Require()
    {
        yield return Finish();
        if (!Succeeded)
            throw new LinkFailedException("Its request did not succeed.");
    }

    private IEnumerable<Wait> Attempts()
    {
        bool hasFailed;
        // Without the queue, a foreground request reports a failure only when the learner has chosen to retry.
        do
        {
            hasFailed = false;
            var settings = isForeground ? RequestSettings.Foreground : RequestSettings.Background;
            var request = send(
                settings.SetEnqueue(false).SetOnFail(_ => hasFailed = true).SetOnGoBack(() => { })
            );
            yield return Wait.Until(() => request.isCompleted || IsLearnerAsked);
            // However the dialog goes away, by its Back or under another screen, that is the end unless it retried.
            yield return Wait.Until(() => request.isCompleted || !IsLearnerAsked);
            Succeeded = request.isCompleted && !hasFailed;
        } while (hasFailed && isForeground);
    }
}
