/*
 * Holds the general links and the helpers that the other endpoint groups of this class share. The
 * manager's router runs the routine that an endpoint returns, and a routine either opens a screen,
 * goes home or waits for a request first. Open serves the links that only show one screen, while
 * KeepScreen serves those that must leave the waiting screen in place.
 */
using Pathwick.Annotations;
using static Pathwick.Annotations.EndpointType;

namespace Core.Links;

/// <summary>The links that lead a signed-in learner to a screen, a dialog or an action (docs/links.md).</summary>
[EndpointGroup]
public static partial class EndpointsAfterOnboarding
{
    private static ScreensDirectory Screens => ScreenManager.Screens;

    [Endpoint("campaign/{campaignId}", AfterOnboarding)]
    public static IEnumerable<Wait> Campaign(string campaignId)
    {
        // Posted in the background and not waited for, so going home is not held up by the server.
        JoinCampaign(campaignId);
        GoHome();
        yield break;
    }

    [Endpoint("externalstore", AfterOnboarding)]
    public static IEnumerable<Wait> ExternalStore()
    {
        Host.Current.OpenAddress(ServiceSettings.Current.StorePage);
        GoHome();
        yield break;
    }

    [Endpoint("invitation/{inviterId}", AfterOnboarding)]
    public static IEnumerable<Wait> Invitation(string inviterId)
    {
        // Read and cleared before the request, so a new user is reported as new only once, even if
        // the request fails. PostInvitation uses up the same flag for links with an inviter in
        // their query.
        var isNewUser = DataManager.isNewUser;
        DataManager.isNewUser = false;
        yield return LinkRequest
            .InForeground(settings =>
                Repository.PostRelation(null, inviterId, DataManager.userId, isNewUser, settings)
            )
            .FinishOrFail();
        // Reached only after the relation request has finished, unlike the campaign link, which
        // goes home at once.
        Screens.VerificationCode.GoToCourses();
    }

    [Endpoint("notifications", AfterOnboarding)]
    public static IEnumerable<Wait> Notifications() => Open(Screens.Notifications);

    [Endpoint("calculators", AfterOnboarding)]
    public static IEnumerable<Wait> Calculators() => Open(Screens.Calculator);

    [Endpoint("externalservices", AfterOnboarding)]
    public static IEnumerable<Wait> ExternalServices() => Open(Screens.EServices);

    [Endpoint("releasenotes", AfterOnboarding)]
    public static IEnumerable<Wait> ReleaseNotes() => Open(Screens.ReleaseNotes);

    [Endpoint("settings", AfterOnboarding)]
    public static IEnumerable<Wait> Settings() => Open(Screens.Settings);

    [Endpoint("userprofile", AfterOnboarding)]
    public static IEnumerable<Wait> UserProfile() => Open(Screens.Profile);

    [Endpoint("vocabulary", AfterOnboarding)]
    public static IEnumerable<Wait> Vocabulary() => Open(Screens.VCards);

    /// <summary>For a link that opens no screen of its own: lets the one that opened the gate come up first.</summary>
    private static Wait KeepScreen() => DynamicLinksManager.AfterOnboarding.KeepScreen();

    /// <summary>
    /// An iterator with no waits: the screen opens when the router runs the routine, not when the
    /// endpoint method is called.
    /// </summary>
    private static IEnumerable<Wait> Open(ScreenController screen)
    {
        screen.Open();
        yield break;
    }

    private static void GoHome() => Screens.VerificationCode.GoToCoursesWithoutOnboarding();

    /// <summary>
    /// Needs DataManager.userId to be set already, as the post carries it along with the campaign.
    /// </summary>
    private static void JoinCampaign(string campaignId) =>
        Repository.PostAppCampaign(null, campaignId, DataManager.userId, RequestSettings.Background);
}
