namespace Core.Startup;

public sealed partial class LogInScreenController
{
    /// <summary>What the hosted page sends for an account without a name.</summary>
    private const string NoName = "null";

    /// <summary>Takes the hosted page's messages while an attempt runs.</summary>
    private IBrowserListener? webView;
    private string? hostedPage;

    public void SignInWithGoogle() => SignInWithWebView("google", SignInMethod.Google);

    public void SignInWithFacebook() => SignInWithWebView("facebook", SignInMethod.Facebook);

    /// <summary>Opens the hosted sign-in page in the browser, and waits for it behind the mask.</summary>
    public void SignInWithWebView(string login, SignInMethod method)
    {
        CloseWebView();
        if (!TryOpenHostedPage(login, method))
        {
            CloseWebView();
            Notices.Failure(Keys.network_error);
            return;
        }
        emailOrPhone.inputField.Blur();
        form.Interactable = false;
        mask.DoShow();
    }

    /// <summary>Signs in with an address that another provider has vouched for.</summary>
    public IEnumerable<Wait> ExternalSignInCoroutine(string? email, string? name, SignInMethod method)
    {
        LogNotification.Log("Starting ExternalSignInCoroutine");
        emailOrPhone.Error = null;
        if (string.IsNullOrEmpty(email))
        {
            Notices.Show(Keys.email_not_found, textKey: null);
            LogNotification.LogError("External Login Exception: Email is null or empty");
            yield break;
        }
        yield return Repository.PostExternalLogin(
            this,
            email,
            DataManager.isAnonymous,
            DataManager.anonymousId,
            method,
            SignInSettings
                .SetOnComplete(WithUserId(id => SignInAsMember(id, email, name)))
                .SetOnServerError(response => ShowServerText(response))
        );
    }

    protected override void OnDestroy() => webView?.Dispose();

    private static void ShowHostedError(string code)
    {
        if (code == "network-error")
            Notices.Failure(Keys.network_error);
        else if (code != "user-cancelled")
            Notices.Show(titleKey: null, Keys.login_failed);
    }

    private bool TryOpenHostedPage(string login, SignInMethod method)
    {
        if (!Uri.TryCreate(ServiceSettings.Current.SignInPage, UriKind.Absolute, out var page))
            return false;
        var attempt = new HostedSignInAttempt(page);
        webView = Host
            .Current.Service<IBrowserReplies>()
            ?.Listen(i18n.Translate(Keys.browser_farewell), message => OnMessage(attempt, message, method));
        if (webView is null)
            return false;
        hostedPage = attempt.AddressFor(login, DataManager.appConfigurations?.defaultLanguage, webView.Root);
        return Host.Current.OpenAddress(hostedPage);
    }

    private void OnMessage(HostedSignInAttempt attempt, BrowserMessage message, SignInMethod method)
    {
        switch (attempt.Admit(message))
        {
            case HostedSignInAttempt.Login:
                var name = message["name"] is NoName ? null : message["name"];
                StartRoutine(ExternalSignInCoroutine(message["email"], name, method));
                break;
            case HostedSignInAttempt.Error:
                ShowHostedError(message["code"]);
                break;
            case HostedSignInAttempt.Close:
                CloseWebView();
                break;
            default:
                Log.Warning("Ignored a message that is not from the running sign-in.");
                break;
        }
    }

    private void CloseWebView()
    {
        if (webView is null)
            return;
        webView.Dispose();
        webView = null;
        form.Interactable = true;
        mask.DoHide();
    }
}
