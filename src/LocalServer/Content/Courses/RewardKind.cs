namespace Quorvel.LocalServer.Content;

/// <summary>The rewards that content can give, by the app's numbers. Unlocked lessons and topics are the server's to announce.</summary>
public enum RewardKind
{
    Achievement = 2,
    Title = 3,
    Video = 6,
    Message = 8,
}
