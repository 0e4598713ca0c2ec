using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Devices;

/// <summary>
/// The devices that run the app, and their push tokens. An unknown learner is no reason to refuse, since the app
/// would repeat these requests for ever.
/// </summary>
internal sealed class DevicesArea(ServerContext context) : Area
{
    public override string[] Schema =>
        [
            """
                CREATE TABLE devices (
                    id TEXT PRIMARY KEY,
                    learner_id TEXT REFERENCES learners(id) ON DELETE CASCADE,
                    push_token TEXT)
                """,
        ];

    public override void Map(Routes routes)
    {
        routes.Api.Post("configurations/device", Register);
        routes.Api.Post("firebasetokens", Register);
    }

    private Reply Register(Call call)
    {
        var body = call.Body<DeviceBody>();
        if (string.IsNullOrEmpty(body.DeviceId))
            throw new RefusalException("\"deviceId\" is missing.");
        call.RequireCallerUnlessEmpty(body.UserId);

        context.Database.Execute(
            """
            INSERT INTO devices VALUES (@DeviceId, (SELECT id FROM learners WHERE id = @UserId), @Token)
            ON CONFLICT (id) DO UPDATE
            SET learner_id = excluded.learner_id, push_token = coalesce(excluded.push_token, push_token)
            """,
            body
        );
        return Reply.Ok;
    }

    private sealed record DeviceBody(string? DeviceId, string? UserId, string? Token);
}
