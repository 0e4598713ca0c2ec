namespace Core.Startup;

/// <summary>
/// The platform's own account service. A host without one provides none. Every call is answered later, from
/// <see cref="DeliverAnswers"/>, through exactly one of its two callbacks.
/// </summary>
public interface IPlatformAccounts
{
    /// <summary>Asks the learner to sign in, and to share their e-mail address and name.</summary>
    void SignIn(Action<PlatformCredential> onSuccess, Action<PlatformError> onError);

    /// <summary>Signs in without asking, with a credential that the platform holds already.</summary>
    void SignInSilently(Action<PlatformCredential> onSuccess, Action<PlatformError> onError);

    void CheckCredential(string userId, Action<CredentialState> onSuccess, Action<PlatformError> onError);

    /// <summary>Called on the main thread in every frame.</summary>
    void DeliverAnswers();
}
