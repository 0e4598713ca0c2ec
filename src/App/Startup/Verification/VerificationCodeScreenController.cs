namespace Core.Startup;

/// <summary>The last step of signing in by e-mail, and the way to the learning path after any sign-in.</summary>
public sealed class VerificationCodeScreenController : CodeScreen
{
    private readonly PostSignInRouting routing;

    // Nothing of the account is stored before its code is accepted: anyone can type anyone's address.
    private string pendingUserId = "";

    public VerificationCodeScreenController(Node node)
        : base(node)
    {
        routing = new PostSignInRouting(node);
        onSucceeded.Bind(OnSignedIn);
    }

    /// <summary>Raised when a code, or a new guest, has been accepted.</summary>
    public Signal onSucceeded { get; } = new();

    protected override string Recipient => DataManager.userEmail;

    /// <summary>Asks for the code that proves an account to be the learner's.</summary>
    public void Open(string userId)
    {
        pendingUserId = userId;
        Open();
    }

    public void SignIn() => SubmitCode();

    /// <summary>Takes the learner to the learning path, or to the wizard if they are new.</summary>
    public void GoToCourses() => routing.StartRoutine(ToCourses());

    public void GoToCoursesWithoutOnboarding() =>
        routing.StartRoutine(routing.ToCoursesPrivate(showWelcomming: false));

    /// <summary>The steps of <see cref="GoToCourses"/>, for a caller that waits for them.</summary>
    public IEnumerable<Wait> ToCourses() => routing.ToCoursesPrivate(showWelcomming: true);

    /// <summary>Where every way of signing in ends.</summary>
    internal void OnSignedIn()
    {
        Screens.Streak.OnUserLogin();
        GoToCourses();
        Screens.Level.OnUserLogin();
    }

    protected override void SendCode(string code, RequestSettings settings) =>
        Repository.SendVerificationCode(this, pendingUserId, code, settings);

    protected override void Resend(RequestSettings settings) =>
        Repository.ResendCode(this, pendingUserId, settings);

    protected override void OnAccepted()
    {
        SignedInLearner.Become(pendingUserId);
        DataManager.isAnonymous = false;
        DataManager.anonymousId = "";
        onSucceeded.Raise();
    }

    protected override void Leave() => Screens.AppleSignIn.Open();
}
