/*
 * Builds the sign-in, code and external account requests on the shared Post and Get helpers. The
 * posts pass no setter, so their replies reach callers through settings alone; the Apple lookup is
 * the one read and delivers a UserModel to its setter. Code checks meet in one method: the shorter
 * overload fills in Me as the account, and the longer one takes the account from the caller, for
 * use before there is a signed-in learner.
 */
namespace Core.Networking;

// The ways of signing in. Each answers with the learner's identifier, which callers read in onComplete.
public static partial class Repository
{
    public static WaitRequest PostSignIn(
        Component? caller,
        string? email,
        string? inviterId,
        bool isAnonymous,
        string? anonymousId,
        RequestSettings settings
    ) =>
        Post(
            caller,
            $"accounts/signin",
            new
            {
                UserName = StringUtil.Clean(email)?.ToLowerInvariant(),
                InviterId = inviterId,
                Anonymous = isAnonymous,
                AnonymousId = anonymousId,
            },
            settings
        );

    /// <summary>
    /// The path alone names the account, so the caller must pass the userId even before sign-in is
    /// finished.
    /// </summary>
    public static WaitRequest ResendCode(Component? caller, string? userId, RequestSettings settings) =>
        Post(caller, $"accounts/{userId}/resendcode", NoBody, settings);

    /// <summary>Checks the code that was e-mailed for a sign-in or for a change of address.</summary>
    public static WaitRequest SendVerificationCode(
        Component? caller,
        string? code,
        RequestSettings settings
    ) => SendVerificationCode(caller, Me, code, settings);

    /// <summary>Checks the code of an account that is not signed in yet.</summary>
    public static WaitRequest SendVerificationCode(
        Component? caller,
        string? userId,
        string? code,
        RequestSettings settings
    ) => Post(caller, $"accounts/{userId}/code", new { code }, settings);

    /// <summary>
    /// The provider goes into the query as method and the rest into the body. Unlike PostSignIn,
    /// userName is sent as given, without cleaning or lower-casing.
    /// </summary>
    public static WaitRequest PostExternalLogin(
        Component? caller,
        string? userName,
        bool isAnonymous,
        string? anonymousId,
        SignInMethod signInMethod,
        RequestSettings settings
    ) =>
        Post(
            caller,
            $"accounts/externallogin?method={signInMethod}",
            new
            {
                UserName = userName,
                Password = "",
                Anonymous = isAnonymous,
                AnonymousId = anonymousId,
            },
            settings
        );

    /// <summary>
    /// The appleId stands in the path where other account addresses have the userId.
    /// </summary>
    public static WaitRequest GetAppleAccount(
        Component? caller,
        string? appleId,
        Action<UserModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"accounts/{appleId}/apple", setter, settings);

    /// <summary>
    /// Here the appleId travels in the body, with name and email passed on as given, null included.
    /// </summary>
    public static WaitRequest PostAppleAccount(
        Component? caller,
        string? appleId,
        string? name,
        string? email,
        RequestSettings settings
    ) =>
        Post(
            caller,
            $"accounts/apple",
            new
            {
                AppleId = appleId,
                Name = name,
                Email = email,
            },
            settings
        );
}
