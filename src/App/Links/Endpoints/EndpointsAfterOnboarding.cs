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
        var isNewUser = DataManager.isNewUser;
        DataManager.isNewUser = false;
        yield return LinkRequest
            .InForeground(settings => Repository.PostRelation(null, inviterId, DataManager.userId, isNewUser, settings))
            .FinishOrFail();
        Screens.VerificationCode.GoToCourses();
    }

    [Endpoint("notifications", AfterOnboarding)]
    public static IEnumerable<Wait> Notifications() => Open(Screens.Notifications);

    /// <summary>For a link that opens no screen of its own: lets the one that opened the gate come up first.</summary>
    private static Wait KeepScreen() => DynamicLinksManager.AfterOnboarding.KeepScreen();

    private static IEnumerable<Wait> Open(ScreenController screen)
    {
        if (screen.screenType != ScreenType.Primary)
            yield return KeepScreen();
        screen.Open();
    }

    private static void GoHome() => Screens.VerificationCode.GoToCoursesWithoutOnboarding();

    private static void JoinCampaign(string campaignId) =>
        Repository.PostAppCampaign(null, campaignId, DataManager.userId, RequestSettings.Background);
}
