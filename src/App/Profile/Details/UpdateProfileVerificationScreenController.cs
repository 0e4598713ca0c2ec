namespace Core.Profile;

/// <summary>The code check that finishes a change of e-mail address or phone number.</summary>
public sealed class UpdateProfileVerificationScreenController(Node node) : CodeScreen(node)
{
    /// <summary>The address or the number that is being verified.</summary>
    private string newEmail = "";
    private Action? onCompletedSubmission;
    private CodeSender? submitVerification;

    /// <summary>Has the server check a code.</summary>
    public delegate WaitRequest CodeSender(Component caller, string code, RequestSettings settings);

    protected override string Recipient => newEmail;

    public void Open(string newValue, Action? onCompleted, CodeSender submitCode)
    {
        (newEmail, onCompletedSubmission, submitVerification) = (newValue, onCompleted, submitCode);
        Open();
    }

    protected override void SendCode(string code, RequestSettings settings) =>
        submitVerification?.Invoke(this, code, settings);

    protected override void Resend(RequestSettings settings) =>
        Repository.ResendCode(this, DataManager.userId, settings);

    protected override void OnAccepted() => onCompletedSubmission?.Invoke();

    protected override void Leave() => Screens.UserDetail.Open();
}
