namespace Quorvel.LocalServer.Content;

/// <summary>Something announced when a lesson is completed or a module's test is passed.</summary>
public sealed record Reward(
    RewardKind Kind,
    Text Name,
    Text Description,
    MediaFile? Picture,
    Video? Video,
    string Color,
    string? Action
)
{
    internal static Reward Read(Entry entry) =>
        new(
            entry["kind"].AsName<RewardKind>(),
            entry["name"].AsText(),
            entry["description"].AsText(),
            entry.Optional("picture")?.AsMedia(),
            entry.Optional("video", Video.Read),
            entry["color"].AsColor(),
            entry.Optional("action")?.AsString()
        );
}
