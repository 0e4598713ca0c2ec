namespace Core.Startup;

/// <summary>A screen that takes a six-digit code, has the server check it, and can have it sent again.</summary>
public abstract partial class CodeScreen : ScreenController
{
    private const byte codeLength = SixDigitCodeInputController.Length;

    private Routine? setInactiveButtonCoroutine;
    private bool _lock;

    /// <summary>The seconds for which the resend button rests after a code has been sent.</summary>
    public int resendInterval { get; set; } = 30;

    /// <summary>The address or number to which the code went.</summary>
    protected abstract string Recipient { get; }

    public override void Open()
    {
        _lock = false;
        title.SetTranslate(Keys.check_your_messages, "\n" + Recipient);
        HideMessages();
        pivotSpawner.Instantiate();
        RestResendButton();
        codeInputController.Setup();
        UpdateNextButton();
        base.Open();
        codeInputController.Focus();
    }

    public override void Close()
    {
        Restart();
        base.Close();
        codeInputController.HideKeyBoard();
    }

    public override void GoBack()
    {
        setInactiveButtonCoroutine?.Stop();
        Leave();
    }

    public void Restart()
    {
        StopAllRoutines();
        _lock = false;
        pivotSpawner.Destroy();
    }

    public void UpdateNextButton() =>
        nextButton.SetInteractable(codeInputController.Code.Length == codeLength);

    /// <summary>Has the code checked, unless it is incomplete or is being checked already.</summary>
    public void SubmitCode()
    {
        // The loader of what follows an accepted code stops a click, but not Enter.
        if (_lock || !nextButton.interactable || Screens.Loader.IsHeld)
            return;
        _lock = true;
        HideMessages();
        SendCode(codeInputController.Code.Clean(), Reporting(OnAccepted, onEnd: () => _lock = false));
    }

    public void ResendCodeHandler()
    {
        HideMessages();
        Resend(Reporting(() => ShowMessage(i18n.Translate(Keys.sent_code), isGood: true), RestResendButton));
    }

    protected abstract void SendCode(string code, RequestSettings settings);

    protected abstract void Resend(RequestSettings settings);

    protected abstract void OnAccepted();

    /// <summary>Opens the screen that back leads to.</summary>
    protected abstract void Leave();

    /// <summary>Settings that report failures under the code. <paramref name="onEnd"/> runs on every outcome.</summary>
    private RequestSettings Reporting(Action onSuccess, Action onEnd) =>
        RequestSettings
            .Background.SetEnqueue(false)
            .SetLoading(true)
            .SetOnComplete(_ =>
            {
                onEnd();
                onSuccess();
            })
            .SetOnServerError(ShowRefusal)
            .SetOnNetworkError(_ => internetErrorText.Shown(true))
            .SetOnFail(_ => onEnd())
            .SetOnGoBack(onEnd);

    private void ShowRefusal(Response response) =>
        ShowMessage(
            string.IsNullOrWhiteSpace(response.text) ? i18n.Translate(Keys.we_have_a_problem) : response.text,
            isGood: false
        );

    private void ShowMessage(string text, bool isGood)
    {
        var tone = isGood ? Tone.GreenText : Tone.RedText;
        validationErrorText.Saying(text).Tinted(tone);
        messageIcon.Tinted(tone).Sprite = isGood ? Icons.CheckmarkCircle : Icons.ErrorCircle;
        message.Shown(true);
    }

    private void HideMessages()
    {
        message.Hidden();
        internetErrorText.Hidden();
    }

    private void RestResendButton()
    {
        setInactiveButtonCoroutine?.Stop();
        setInactiveButtonCoroutine = StartRoutine(InactiveResendButton());
    }

    private IEnumerable<Wait> InactiveResendButton()
    {
        resendButton.SetInteractable(false);
        var start = Time.Elapsed;
        for (var left = resendInterval; left > 0; left = resendInterval - (int)(Time.Elapsed - start))
        {
            resendButton.text.Text = i18n.Translate(Keys.resend_in, left);
            yield return Wait.Frame;
        }
        resendButton.SetInteractable(true);
        resendButton.text.Translated(Keys.resend);
    }
}
