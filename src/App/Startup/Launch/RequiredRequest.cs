namespace Core.Startup;

/// <summary>Fetches a record without which the app cannot go on. Every failure offers one thing: to try again.</summary>
internal static class RequiredRequest
{
    public static IEnumerable<Wait> Fetch<T>(Action<Action<T?>, RequestSettings> send, Action<T> use)
        where T : class
    {
        T? record = null;
        while (record is null)
        {
            var hasEnded = false;
            void End() => hasEnded = true;
            void Receive(T? reply)
            {
                record = reply;
                if (reply is null)
                    Notices.Failure(Keys.we_have_a_problem, Keys.retry, End);
                else
                    End();
            }

            // The retry button of a server's own message arrives as "go back".
            send(Receive, RequestSettings.Foreground.SetShowBackInModals(false).SetOnGoBack(End));
            yield return Wait.Until(() => hasEnded);
        }
        use(record);
    }

    /// <summary>Fetches the signed-in learner's account.</summary>
    public static IEnumerable<Wait> FetchUser(Component caller, bool onboarding, Action<UserModel> use) =>
        Fetch(
            (setter, settings) =>
                Repository.GetUser(caller, DataManager.userId, setter, settings, onboarding),
            use
        );
}
