/*
 * Checks signing in with a platform account, both silently from AppleSignIn and through the button
 * on LogIn. FakeAccounts plays the platform and a loopback server plays the backend, while the id
 * and email stored in DataManager decide which request is sent. The fake queues its answers until
 * DeliverAnswers runs, so a sign-in finishes in a later frame than the call that started it.
 * AssertSignsInThrough is the shared ending of the successful cases.
 */
namespace Core.Tests;

public sealed class PlatformAccountTests : UiTest
{
    private const string Account = """{"id":"u1","email":"ana@example.org","fullName":"Ana"}""";

    private readonly LoopbackServer server = new();
    private readonly FakeAccounts platform = new();

    public PlatformAccountTests()
    {
        ServiceSettings.Current = new ServiceSettings { ApiRoot = $"{server.Root}/", Secret = "s3cret" };
        DataManager.appConfigurations = new AppConfiguration { appSignupOptions = AppSignupOptions.Apple };
        // The look-up by id answers with the whole account, other requests with a bare user id. On
        // those other roads the email that is asserted at the end has to come from the credential
        // or from the stored data.
        server.Respond = request => Answer.Ok(request.Path.EndsWith("/p1/apple") ? Account : "u1");
        HeadlessHost.Provide<IPlatformAccounts>(platform);
    }

    /// <summary>
    /// A revoked or unknown credential clears the stored id. A transferred one keeps it, and so
    /// does a null state, which makes the fake answer with its error, since that says nothing about
    /// the id.
    /// </summary>
    [Theory]
    [InlineData("p1", CredentialState.Revoked, "")]
    [InlineData("p1", CredentialState.NotFound, "")]
    [InlineData("p1", CredentialState.Transferred, "p1")]
    [InlineData("p1", null, "p1")]
    [InlineData("", null, "")]
    public void ASilentSignInThatFailsEndsQuietlyOnTheSignInScreen(
        string stored,
        CredentialState? state,
        string kept
    )
    {
        (DataManager.appleId, platform.State) = (stored, state);

        Screens.AppleSignIn.Open();
        // The fake has only queued its answer at this point, so the loader must still be held.
        Assert.True(Screens.Loader.IsHeld);
        StepSeconds(1);

        Assert.Equal((Screens.LogIn, kept), (Manager.currentScreen, DataManager.appleId));
        Assert.False(Screens.Loader.IsHeld || Screens.TwoOptions.IsOpen);
        // The attempt fails on the platform's side, before the backend is asked anything.
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// This credential carries no email. The direct road therefore needs both the stored id and the
    /// stored email; with either missing, the account is looked up by id.
    /// </summary>
    [Theory]
    [InlineData("", "", "/accounts/p1/apple")]
    [InlineData("p1", "", "/accounts/p1/apple")]
    [InlineData("p1", "ana@example.org", "/accounts/apple")]
    public void AKnownAccountSignsInSilently(string storedId, string storedEmail, string path)
    {
        (DataManager.appleId, DataManager.appleEmail) = (storedId, storedEmail);
        (platform.State, platform.Credential) = (CredentialState.Authorized, new AccountCredential("p1"));

        Screens.AppleSignIn.Open();

        AssertSignsInThrough(path);
    }

    /// <summary>
    /// An email in the credential is used at once. Without one, the stored email serves if the
    /// stored id is the credential's own, as in the third row. In the last row it belongs to
    /// someone else and must not be sent, so the account is looked up.
    /// </summary>
    [Theory]
    [InlineData("ana@example.org", "", "", "/accounts/apple")]
    [InlineData(null, "", "", "/accounts/p1/apple")]
    [InlineData(null, "p1", "ana@example.org", "/accounts/externallogin")]
    [InlineData(null, "someone-else", "devi@example.org", "/accounts/p1/apple")]
    public void TheButtonTakesTheRoadThatTheCredentialAllows(
        string? email,
        string storedId,
        string storedEmail,
        string path
    )
    {
        (DataManager.appleId, DataManager.appleEmail, DataManager.isAnonymous) = (
            storedId,
            storedEmail,
            true
        );
        platform.Credential = new AccountCredential("p1", email, new PersonName("Ana", "Ruiz"));
        Screens.LogIn.Open();
        Assert.True(LogInScreenController.AppleLogInIsEnabled());

        Screens.LogIn.SignInWithApple();

        AssertSignsInThrough(path);
        Assert.False(DataManager.isAnonymous);
    }

    [Theory]
    [InlineData(PlatformError.CancelledByLearner, null, false)]
    [InlineData(1000, null, true)]
    [InlineData(0, "", true)]
    [InlineData(0, "<html>", true)]
    public void AFailedButtonSignInIsReportedUnlessItWasCancelled(
        int code,
        string? lookUpReply,
        bool isReported
    )
    {
        platform.Error = new PlatformError(code);
        // A null reply leaves the fake without a credential, so the platform itself fails with the
        // given code. Otherwise the platform succeeds and the failure comes afterwards.
        platform.Credential = lookUpReply is null ? null : new PlatformCredential("p1");
        server.Respond = _ => Answer.Ok(lookUpReply ?? "");
        Screens.LogIn.Open();

        Screens.LogIn.SignInWithApple();
        StepSeconds(1);

        Assert.Equal(isReported, Screens.TwoOptions.IsOpen);
        Assert.False(Screens.Loader.IsHeld || DataManager.userKeepLogin);
    }

    /// <summary>
    /// The base is torn down first, while the server is still there to take requests.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }

    private void AssertSignsInThrough(string path)
    {
        var isRaised = false;
        // The sign-in has already begun when this listener is added. That works because the answer
        // waits in the fake's queue; an immediate answer would raise the signal too early and the
        // wait would not end.
        Screens.LogIn.onSignInSucceeded.Add(() => isRaised = true);
        StepUntil(() => isRaised);

        Assert.Equal(path, server.Requests[0].Path);
        Assert.Equal(
            ("u1", "ana@example.org", "p1"),
            (DataManager.userId, DataManager.userEmail, DataManager.appleId)
        );
        Assert.True(DataManager.userKeepLogin);
    }

    /// <summary>Answers with what it was given, or else with its error.</summary>
    private sealed class FakeAccounts : IPlatformAccounts
    {
        private readonly Queue<Action> answers = [];

        public PlatformCredential? Credential { get; set; }

        public CredentialState? State { get; set; }

        public PlatformError Error { get; set; } = new(1000);

        /// <summary>
        /// The credential is taken when the call is made, but Error is read when the answer is
        /// delivered, so a later change to Error still counts.
        /// </summary>
        public void SignIn(Action<PlatformCredential> onSuccess, Action<PlatformError> onError) =>
            answers.Enqueue(
                Credential is { } credential ? () => onSuccess(credential) : () => onError(Error)
            );

        public void SignInSilently(Action<PlatformCredential> onSuccess, Action<PlatformError> onError) =>
            SignIn(onSuccess, onError);

        public void CheckCredential(
            string userId,
            Action<CredentialState> onSuccess,
            Action<PlatformError> onError
        ) => answers.Enqueue(State is { } state ? () => onSuccess(state) : () => onError(Error));

        public void DeliverAnswers()
        {
            // An answer may start another call that queues its own answer. The loop delivers that
            // one in the same run, as when a credential check leads on to a silent sign-in.
            while (answers.TryDequeue(out var answer))
                answer();
        }
    }
}
