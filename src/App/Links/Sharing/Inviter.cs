namespace Core.Links;

/// <summary>Makes the learner's personal invitation link, which is kept until sign-out.</summary>
public static class Inviter
{
    private const string IosMinVersion = "1.2.1";
    private const int AndroidMinVersion = 210;

    /// <summary>Makes and stores the link, unless one is stored.</summary>
    public static IEnumerable<Wait> CreateInvitationLink(Component? caller)
    {
        if (DataManager.invitationLink is not "")
            yield break;
        yield return Wait.For(
            DynamicLinksManager.CreateAppLink(
                caller,
                $"invitation/{DataManager.userId}",
                link => DataManager.invitationLink = link,
                IosMinVersion,
                AndroidMinVersion
            )
        );
    }
}
