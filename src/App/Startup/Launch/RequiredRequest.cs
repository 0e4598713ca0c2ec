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

    /// <summary>
    /// Fetches the signed-in learner's account. When the server says that it has no such account, trying again
    /// cannot help: the learner is told, and signed out, to sign in afresh.
    /// </summary>
    public static IEnumerable<Wait> FetchUser(Component caller, bool onboarding, Action<UserModel> use)
    {
        UserModel? user = null;
        while (user is null)
        {
            var (hasEnded, answered) = (false, false);
            Response? refusal = null;
            var settings = RequestSettings
                .Foreground.SetShowBackInModals(false)
                .SetShowModalIfServerError(false)
                .SetEnqueue(false)
                .SetOnServerError(reply => refusal = reply)
                .SetOnFail(_ => hasEnded = true)
                .SetOnGoBack(() => hasEnded = true);
            Repository.GetUser(
                caller,
                DataManager.userId,
                reply => (user, answered, hasEnded) = (reply, true, true),
                settings,
                onboarding
            );
            yield return Wait.Until(() => hasEnded);

            if (user is not null)
                break;
            if (refusal is not null && DeniesAccount(refusal))
            {
                SignOutOfUnknownAccount();
                yield break;
            }
            // A network failure and the server's own message have had their dialog, whose one button is Retry.
            if (refusal is null && !answered)
                continue;
            var retried = false;
            Notices.Failure(Keys.we_have_a_problem, Keys.retry, () => retried = true);
            yield return Wait.Until(() => retried);
        }
        use(user);
    }

    /// <summary>A refusal that names the account: the server does not know it, or will not serve it.</summary>
    public static bool DeniesAccount(Response reply) =>
        reply.statusCode is Status.BadRequest or Status.Forbidden or Status.NotFound or Status.Gone;

    private static void SignOutOfUnknownAccount()
    {
        Log.Warning("The server does not know the stored learner, who is signed out.");
        ScreenManager.Screens.TwoOptions.Open(
            Repository.FailureTitle,
            i18n.Translate(Keys.account_not_found),
            Writing.Title(i18n.Translate(Keys.ok)),
            ignoreTouchOutside: true,
            onClose: ScreenManager.Screens.LogIn.SignOut
        );
    }
}
