using Pathwick.Annotations;

namespace Core.Links;

public sealed partial class DynamicLinksManager
{
    private const string CampaignKey = "campaign";
    private const string InviterKey = "inviter";

    /// <summary>What a link holds ends up in the paths of requests, where no escaping disarms these two.</summary>
    private static bool IsDotSegment(string value) => value is "." or "..";

    private static void PostInvitation(string inviterId)
    {
        var isNewUser = DataManager.isNewUser;
        DataManager.isNewUser = false;
        Repository.PostRelation(null, inviterId, DataManager.userId, isNewUser, RequestSettings.Foreground);
    }

    /// <summary>Tells the server of the campaign or the friend that a link came from, whatever its path led to.</summary>
    private IEnumerable<Wait> RouterListenerHandler(
        IReadOnlyList<string> pathSegments,
        IReadOnlyDictionary<string, List<string>> query,
        bool wasSuccessful
    )
    {
        var pairs = query.Select(pair => $"({pair.Key}->{string.Join(", ", pair.Value)})");
        Log.Info(
            $"${LogHeader}Listener(PathSegments: [{string.Join(", ", pathSegments)}], "
                + $"QueryParameters: [{string.Join(", ", pairs)}], Was Successful: {wasSuccessful})"
        );
        if (EndpointType != EndpointType.AfterOnboarding)
            yield break;

        if (query.TryGetValue(CampaignKey, out var campaigns))
            PostCampaign(campaigns[0]);
        if (query.TryGetValue(InviterKey, out var inviters))
            PostInvitation(inviters[0]);
    }

    private void PostCampaign(string campaignId)
    {
        if (campaignId is "" || IsDotSegment(campaignId))
            Report($"campaign refused ({campaignId})");
        else
            Repository.PostAppCampaign(null, campaignId, DataManager.userId, RequestSettings.Background);
    }
}
