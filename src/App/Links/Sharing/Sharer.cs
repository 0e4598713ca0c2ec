namespace Core.Sharer;

/// <summary>Shares the app and its content, by links that name the learner as the inviter.</summary>
public static class Sharer
{
    private const float RecheckSeconds = 0.25f;

    /// <summary>Ends once an invitation link is stored, making it if need be.</summary>
    public static IEnumerable<Wait> WaitForInvitationLink(Component? caller)
    {
        while (DataManager.invitationLink is "")
        {
            yield return Wait.For(Inviter.CreateInvitationLink(caller));
            yield return Wait.Seconds(RecheckSeconds);
        }
    }
}
