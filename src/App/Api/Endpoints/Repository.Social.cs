/*
 * Reads announcements and notifications, and posts what follows from invitation and campaign
 * links, all through the shared verb helpers. Announcements are the same address for everyone and
 * are read with settings.usingCache; the inbox belongs to one userId and passes settings
 * unchanged. The writes have no setter.
 */
namespace Core.Networking;

// Announcements, the inbox, and what arrives through invitation and campaign links.
public static partial class Repository
{
    public static WaitRequest GetAnnouncements(
        Component? caller,
        Action<AnnouncementModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"announcements", setter, settings.usingCache);

    public static WaitRequest GetNotifications(
        Component? caller,
        string? userId,
        Action<NotificationModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"notifications/{userId}", setter, settings);

    /// <summary>
    /// Sends a Put in spite of its name, with the identifier both in the path and, as id, in the
    /// body.
    /// </summary>
    public static WaitRequest PostSeenNotification(
        Component? caller,
        string? notificationId,
        RequestSettings settings
    ) => Put(caller, $"notifications/{notificationId}", new { id = notificationId }, settings);

    public static WaitRequest PostRelation(
        Component? caller,
        string? inviterId,
        string? invitedId,
        bool invitedIsNewUser,
        RequestSettings settings
    ) =>
        Post(
            caller,
            $"relations",
            new
            {
                inviterId,
                invitedId,
                invitedIsNewUser,
            },
            settings
        );

    /// <summary>
    /// The path holds both the campaign and the learner, so there is nothing left for a body.
    /// </summary>
    public static WaitRequest PostAppCampaign(
        Component? caller,
        string? appCampaignId,
        string? userId,
        RequestSettings settings
    ) => Post(caller, $"appcampaignuser/{appCampaignId}/user/{userId}", NoBody, settings);
}
