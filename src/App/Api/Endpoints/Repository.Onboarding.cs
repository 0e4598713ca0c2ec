/*
 * Offers the carousel, purposes, sources and avatars, and stores what the learner picks. Each
 * method that stores something calls InvalidateUser first and then sends, since the cached account
 * holds these choices. That drop happens at the call, without waiting for the reply.
 */
namespace Core.Networking;

// The choices that a new learner is offered.
public static partial class Repository
{
    public static WaitRequest GetCarouselItem(
        Component? caller,
        Action<CarouselItemModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"carousels", setter, settings.usingCache);

    public static WaitRequest GetPurposes(
        Component? caller,
        Action<PurposeModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"apppurposes", setter, settings);

    /// <summary>
    /// The learner is in the address and the chosen purpose in the body, as id.
    /// </summary>
    public static WaitRequest PutPurposes(Component? caller, string? purposeId, RequestSettings settings)
    {
        InvalidateUser();
        return Put(caller, $"apppurposes/{Me}", new { id = purposeId }, settings);
    }

    public static WaitRequest GetSources(
        Component? caller,
        Action<OriginModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"usersource", setter, settings);

    /// <summary>
    /// Source and learner are both in the address, so the body is an empty object.
    /// </summary>
    public static WaitRequest PostSource(Component? caller, string? sourceId, RequestSettings settings)
    {
        InvalidateUser();
        return Post(caller, $"usersource/{sourceId}/adduser/{Me}", new { }, settings);
    }

    public static WaitRequest GetAvatars(
        Component? caller,
        Action<AvatarImageModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"avatars", setter, settings.usingCache);

    public static WaitRequest PutAvatarId(
        Component? caller,
        string? userId,
        string? id,
        RequestSettings settings
    )
    {
        // Drops the account of Me, whichever userId the address carries, so the two should be the
        // same learner.
        InvalidateUser();
        return Put(caller, $"avatars/{userId}", new { id }, settings);
    }

    public static WaitRequest PostOnboardingComplete(
        Component? caller,
        string? userId,
        RequestSettings settings
    )
    {
        // The cached account dates from before completion, and a later GetUser should not be given
        // it.
        InvalidateUser();
        return Post(caller, $"accounts/{userId}/onboardingcomplete", NoBody, settings);
    }
}
