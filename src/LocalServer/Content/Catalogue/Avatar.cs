namespace Quorvel.LocalServer.Content;

/// <summary>A picture that learners can choose for themselves.</summary>
public sealed record Avatar(string Id, MediaFile Picture)
{
    internal static Avatar Read(Entry entry) => new(entry["id"].AsId("avatar"), entry["picture"].AsMedia());
}
